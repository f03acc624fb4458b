using Game.AbilitySys;
using Game.Battle;

namespace Tests.Modificators;

/// <summary>An empty battlefield whose only ability is made of the given groups, which are called ./0, ./1 and so on.</summary>
internal sealed class FiringRange : IDisposable
{
    /// <summary>Stands still, but can be pushed and slowed.</summary>
    public const string Post = "fixtures/post";

    /// <summary>A post that leaves two posts like itself behind.</summary>
    public const string Pod = "fixtures/pod";

    public const string Hand = "!HandShooter {}";

    public static readonly string Flight = $$"""
        !DamagableProjectile { attackLayer: Enemy, attackParametr: {{Float(10)}} },
        !MovingProjectile { projectileSpeedParameter: {{Float(10)}} }, !DestroyProjectileAfterBound {}
        """;

    public static readonly string Gun = $"!CreateProjectile {{ projectile: ./shot }}, {Flight}";

    public static readonly string Blast = $$"""
        !DamagableExplosion { attackLayer: Enemy, parameterScriptable: {{Float(4)}} }, !DestroyExplosionAfterTime { lifeTimeBase: 0.1 }
        """;

    public FiringRange(params string[] groups)
    {
        Game = TestGame.InBattle(ContentWith(groups));
        Game.Step();
        Time.Scale = 1;
        Hits = new HitLog();
    }

    public static ContentSource Field { get; } = BattleFixture.EmptyField
        .With("fixtures/post.yaml", "{ type: EnemyScriptable, guid: post, name: post, enemy: ./post.unit }")
        .With("fixtures/pod.yaml", "{ type: EnemyScriptable, guid: pod, name: pod, enemy: ./pod.unit }")
        .With("fixtures/post.unit.yaml", "{ extends: ./monster.unit, components: { EnemyMove: { speed: 0 }, FeatureProcessor: {} } }")
        .With("fixtures/pod.unit.yaml", """
            extends: ./monster.unit
            components:
              FeatureProcessor: {}
              Splitting: { copyUnit: ./pod.unit, copyCount: 2, copyScale: 1 }
            """);

    /// <summary>The range with an idle hero, an attack of 10 and no luck, for trying the shipped abilities.</summary>
    public static ContentSource WithoutCriticalHits => ContentWith(Hand)
        .Patched("settings/character.yaml", "baseStats: { baseDamage: 10 }")
        .Patched("stats.yaml", "assets: { critical-chance: { parameter: !FloatParameter { baseValue: 0 } } }");

    public TestGame Game { get; }

    public HitLog Hits { get; }

    public IAbility Ability => Game.Get<AbilitySystem>().ActiveAbilities.Values.Single();

    public static List<Projectile> InFlight => [.. Scenes.FindAll<Projectile>().Where(projectile => projectile.Owner.IsActive)];

    public static string Float(float value) => FormattableString.Invariant($"{{ parameter: !FloatParameter {{ baseValue: {value} }} }}");

    public static string Int(int value) => $"{{ parameter: !IntParameter {{ baseValue: {value} }} }}";

    public static string Pierce(int count) => $"!ProjectilePenetration {{ penetrationParametr: {Int(count)} }}";

    public static string Burst(int count, float interval, string options = "") =>
        $"!AbilityShooter {{ shootCountParameter: {Int(count)}, shootIntervalParameter: {Float(interval)}, {options} }}";

    public static string Beam(string placement = "", string damageOptions = "") => $$"""
        !MovingLaser { {{placement}} }, !SetLaserWidth { sizeParam: {{Float(0.4f)}} },
        !DamagableLaser { attackLayer: Enemy, attackParametr: {{Float(10)}}, {{damageOptions}} },
        !DestroyLaserAfterTime { shootIntervalParameter: {{Float(0.3f)}} }
        """;

    public static string Laser(string placement = "", string damageOptions = "") =>
        $"!CreateProjectile {{ projectile: ./beam }}, {Beam(placement, damageOptions)}";

    public static ContentSource ContentWith(params string[] groups) => Field
        .Patched("settings/abilities.yaml", "{ startAbility: range/ability, maxAbilityCount: 5 }")
        .With("range.yaml", $$"""
            assets:
              ability:
                type: AbilityScriptable
                guid: range
                ability: !SimpleShot
                  reloadParametr: { parameter: !FloatParameter { baseValue: 5, useMin: true, minValue: 1 } }
                  attackRangeParametr: {{Float(1)}}
                actionGroups: [{{string.Join(", ", groups.Select((_, i) => $"./{i}"))}}]
              tag: { type: Characteristic }
              slow: { type: StateScriptable, statesSettings: !SlowdownState { slowdownMultiplier: 0.5 } }
              burn: { type: StateScriptable, statesSettings: !DamageState { attackInterval: 1, attackParameter: {{Float(0.1f)}} } }
            {{string.Join("\n", groups.Select(Group))}}
            """)
        .With("range/shot.yaml", """
            layer: Projectile
            components: { Projectile: {}, CircleCollider: { radius: 0.05 }, ProjectileColliding: {} }
            """)
        .With("range/blast.yaml", "components: { Projectile: {}, ProjectileScalable: {} }")
        .With("range/beam.yaml", """components: { Projectile: {}, LineRenderer: {}, ProjectileStretching: { line: "#self" } }""");

    public EnemyHealth Place(float x, float y, float? health = null, string kind = Post)
    {
        var monster = Game.Spawn(kind, new Vector2(x, y));
        monster.SetHealth(health ?? 100);
        return monster;
    }

    public T Find<T>(int group = 0)
    {
        var found = Game.Get<ActionGroupSystem>().GetActionGroups(Ability)!.ElementAt(group);
        return Game.Get<ModificationSystem>().ActiveModificators[found].OfType<T>().First();
    }

    /// <summary>Starts noting the shots of a group's shooter.</summary>
    public List<(IAttackable Target, float Time)> ShotsOf(int group)
    {
        List<(IAttackable, float)> shots = [];
        Find<IShootable>(group).Shoot += target => shots.Add((target, (float)Time.Elapsed));
        return shots;
    }

    public void Fire(IAttackable target, float thenWait = 0)
    {
        Find<HandShooter>().Fire(target);
        Game.Wait(thenWait);
    }

    public void Fire(float x, float y, float thenWait = 0) => Fire(new EmptyAttackable(new Vector2(x, y)), thenWait);

    public void Dispose() => Game.Dispose();

    private static string Group(string modificators, int index) =>
        $"  \"{index}\": {{ type: ActionGroupScriptable, modificationsBase: [{modificators.ReplaceLineEndings(" ")}] }}";
}
