using Game.Battle;
using Game.Services;
using Game.Utils;

namespace Harness;

public sealed partial class TestGame
{
    public LevelController Battle => Get<LevelController>();

    /// <summary>The wall of the battle scene, standing or fallen.</summary>
    public WallHealth Wall => Scenes.Find<WallHealth>() ?? throw new InvalidOperationException("No wall has been placed.");

    /// <summary>The living monsters, as a copy.</summary>
    public List<EnemyHealth> Enemies => [.. Get<UnitCategorySystem>().EnemyList.OfType<EnemyHealth>()];

    /// <summary>Boots a player who has consented and been through the first start, and waits for the menu.</summary>
    public static TestGame InMenu(TestSetup? setup = null) => StartReturning(setup, game => game.WaitForScene(LoadScene.Menu));

    /// <summary>Goes on from the menu into a level, given by its global index, at no cost in energy.</summary>
    public static TestGame InBattle(TestSetup? setup = null, int level = 0) => StartReturning(setup, game =>
    {
        game.WaitForScene(LoadScene.Menu);
        game.Launch(level);
    });

    public static TestGame InBattle(ContentSource content, int level = 0) => InBattle(new TestSetup { Content = content }, level);

    /// <summary>A system or a settings asset of the run.</summary>
    public T Get<T>() where T : class => Injector.Instance.Require<T>();

    public void WaitForScene(int index) => WaitUntil(() => Scenes.Current?.Index == index);

    /// <summary>Starts a level from wherever the game is, and returns before the battle's first frame.</summary>
    public void Launch(int level = 0)
    {
        var launcher = Get<BattleLauncher>();
        launcher.Launch(Get<GameSettings>().AllLevels[level]);
        WaitUntil(() => !launcher.IsLaunching);
    }

    /// <summary>Quits in mid-battle, starts again and returns before the resumed battle's first frame.</summary>
    public void RestartIntoBattle()
    {
        Restart();
        WaitForScene(LoadScene.Battle);
    }

    /// <summary>Places a monster that belongs to no wave: it has its base health and gives no experience.</summary>
    public EnemyHealth Spawn(string enemyId, Vector2 position) => Spawn(Content.Load<EnemyScriptable>(enemyId), position);

    /// <summary>The same for a kind at hand, which a stream of spawns need not look up by name each time.</summary>
    public EnemyHealth Spawn(EnemyScriptable kind, Vector2 position)
    {
        var unit = Get<UnitSpawnSystem>().SpawnUnit(kind.GetEnemy(), position, isEnemy: true);
        unit.ContainsExp = false;
        unit.Initialize();
        return unit.Require<EnemyHealth>();
    }

    public void WaitForEnemies(int count) => WaitUntil(() => Get<UnitCategorySystem>().EnemyList.Count >= count);

    public void KillAllEnemies() => Enemies.ForEach(enemy => enemy.TryKill());

    public void SetWallHealth(float fraction) => Wall.ChangeHealth(Wall.MaxHealth * fraction);

    /// <summary>Ends the battle at once as a win.</summary>
    public void Win(int stars = 3) => Battle.CompleteLevel(new LevelResultArgs(stars));

    /// <summary>Ends the battle at once by felling the wall.</summary>
    public void Lose() => Wall.TryTakeDamage(Wall.MaxHealth * 2, null, null, null);

    public int StarsOf(int level) => Get<LevelSystem>().Levels[Get<GameSettings>().AllLevels[level]].StarsCollected;

    private static TestGame StartReturning(TestSetup? setup, Action<TestGame> arrive)
    {
        setup ??= new TestSetup();
        var game = Start(setup with
        {
            Profile = profile =>
            {
                profile.SetInt(UserConsentManager.ConsentKey, 1);
                profile.SetInt(FirstEnterChecker.FirstEnterKey, 1);
                setup.Profile?.Invoke(profile);
            },
        });

        try
        {
            arrive(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
