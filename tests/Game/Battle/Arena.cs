/*
 * Sets up the smallest battle in which monsters, the wall, states and projectiles can be tested
 * one at a time. The constructor adds its own content files, starts only the listed systems,
 * begins an empty level and places the wall. Tests then call Spawn, Afflict and Launch, and read
 * results from the objects returned or from the systems. Because those systems are looked up
 * through the global Injector, an Arena is usable only while its Game is alive and must be
 * disposed after the test.
 */
using Game.Battle;
using Game.StatSys;

namespace Tests.Battle;

/// <summary>A bare battle: a wall of 1,000 health at the origin, and one kind of monster that each test describes for itself.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>
    /// Monsters stand still and have 100 health unless a test overrides it, so any movement or
    /// damage seen comes from what the test adds.
    /// </summary>
    private const string BareMonster = """
        layer: Enemy
        components:
          UnitBase: { radius: 0.5 }
          EnemyHealth: { baseHealth: 100 }
          EnemyMove: { speed: 0 }
          FeatureProcessor: {}
          UnitPoolable: {}
          CircleCollider: { radius: 0.5 }
          UnitCollider: {}
          SpriteRenderer: {}
          EnemyVisual: { visual: ["#self"] }
        """;

    private const string BareWall = """
        layer: Wall
        components:
          UnitBase: { radius: 1 }
          WallHealth: { healthParameter: ./assets/wall-health, blockParameter: ./assets/wall-block }
          BoxCollider: { size: [8, 2] }
        """;

    /// <summary>
    /// Parameters and states that tests refer to by short name. The burn strikes every 0.5 s with
    /// the parameter tenth, which carries the fire characteristic, so the hits can be recognised by
    /// it.
    /// </summary>
    private const string Assets = """
        assets:
          wall-health: { type: ParameterScriptable, parameter: !IntParameter { baseValue: 1000 } }
          wall-block: { type: ParameterScriptable, parameter: !IntParameter { baseValue: 3 } }
          tenth: { type: ParameterScriptable, characteristics: [./fire], parameter: !FloatParameter { baseValue: 0.1 } }
          fire: { type: Characteristic }
          burn:
            type: StateScriptable
            statesSettings: !DamageState { attackInterval: 0.5, attackParameter: ./tenth, changeColor: red, effect: arena/effect }
          slow: { type: StateScriptable, statesSettings: !SlowdownState { slowdownMultiplier: 0.5, changeColor: blue } }
          curse: { type: StateScriptable, statesSettings: !FeatureState { features: [!DamageMultiplier { multiplier: 1 }] } }
        """;

    /// <summary>
    /// Has no component for movement, so a test that needs flight has to supply another template.
    /// </summary>
    private const string Shot = "components: { Projectile: {}, ProjectileColliding: {}, CircleCollider: { radius: 0.1 } }";

    /// <summary>The monster's components, in YAML's one-line form, are laid over those of a harmless, motionless one.</summary>
    public Arena(string components = "", Func<ContentSource, ContentSource>? addFiles = null)
    {
        // The monster file extends the bare one and holds the given components in braces. Line
        // breaks become spaces so that a multi-line argument still fits that one-line form.
        var content = Fixture.Content
            .With("arena/bare.yaml", BareMonster)
            .With("arena/monster.yaml", $"extends: ./bare\ncomponents: {{ {components.ReplaceLineEndings(" ")} }}")
            .With("arena/wall.yaml", BareWall)
            .With("arena/assets.yaml", Assets)
            .With("arena/shot.yaml", Shot)
            .With("arena/effect.yaml", "components: { PoolableEffect: { scalable: true } }");
        // The caller's files are applied last and can therefore replace those above. Without a
        // callback, or if it returns null, the content is used as it stands.
        Game = TestGame.WithSystems(
            addFiles?.Invoke(content) ?? content,
            typeof(LevelController),
            typeof(UnitCategorySystem),
            typeof(StateSystem),
            typeof(ParticlePoolSystem));

        // A level must be selected before it can be started. The default settings are enough,
        // since tests spawn their monsters themselves.
        Battle.SelectLevel(new LevelSettings());
        Battle.StartLevel();
        Wall = Place("arena/wall", Vector2.Zero, isEnemy: false).Require<WallHealth>();
    }

    public TestGame Game { get; }

    public WallHealth Wall { get; }

    public LevelController Battle => Injector.Instance.Require<LevelController>();

    public StateSystem States => Injector.Instance.Require<StateSystem>();

    public IReadOnlyList<IAttackable> Monsters => Injector.Instance.Require<UnitCategorySystem>().EnemyList;

    /// <summary>
    /// Builds a new array on each read, ready to be passed as the characteristics of a hit.
    /// </summary>
    public Characteristic[] Fire => [Content.Load<Characteristic>("arena/assets/fire")];

    public EnemyHealth Spawn(float x = 0, float y = 4, string template = "arena/monster") =>
        Place(template, new Vector2(x, y), isEnemy: true).Require<EnemyHealth>();

    /// <summary>Kills the monster and spawns its object again.</summary>
    public void Reincarnate(EnemyHealth monster)
    {
        monster.TryKill();
        // Gives the dead monster time to go back to its pool. Without the wait, Spawn could return
        // a different object.
        Game.Wait(0.2f);
        // Holds only for the default template and position, and fails if the pool hands out
        // another object.
        Assert.Same(monster, Spawn());
    }

    /// <summary>
    /// Returns whether the state was added. The state object itself is discarded, so a test that
    /// needs it must ask States directly.
    /// </summary>
    public bool Afflict(IAttackable target, string state, float seconds, DynamicArguments? args = null) =>
        States.AddState(target, Content.Load<StateScriptable>($"arena/assets/{state}"), seconds, args, out _);

    public Projectile Launch(Vector2 position, string template = "arena/shot", Action<Projectile>? prepare = null)
    {
        var projectile = ProjectilePool.GetProjectile(Template<Projectile>(template), position);
        projectile.Initialize();
        // Runs after Initialize, which could otherwise overwrite the changes, and before Launch,
        // so they are in place when the projectile starts.
        prepare?.Invoke(projectile);
        projectile.Launch();
        return projectile;
    }

    /// <summary>The components of a kind that are switched on in the scene.</summary>
    public List<T> Showing<T>() where T : Component =>
        [.. Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    public T Template<T>(string id) where T : Component => Content.Load<SceneObject>(id).Require<T>();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Shared by monsters and the wall. Spawning alone is not enough: the unit is initialized here
    /// before anyone uses it.
    /// </summary>
    private UnitBase Place(string template, Vector2 position, bool isEnemy)
    {
        var unit = Injector.Instance.Require<UnitSpawnSystem>().SpawnUnit(Template<UnitBase>(template), position, isEnemy);
        unit.Initialize();
        return unit;
    }
}
