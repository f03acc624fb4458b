/*
 * Plays one battle for each location it has a lineup for, saves a picture of each at a busy
 * moment, then opens in turn the windows that can lie over a battle. One TestGame runs from start
 * to end, so each press relies on the screen that the step before it left open. BattlePlayer plays
 * until IsLively is satisfied, and VisitWindows takes over from the last lost battle.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Utils;

namespace Playtest;

/// <summary>A battle in each location, each ability firing, and everything that can open over a battle.</summary>
internal static class BattleTour
{
    private const int UpgradeLevel = 3;
    private const int Crowd = 14;
    private const int Shots = 4;

    /// <summary>
    /// Matched to the locations by position: Zip stops at the shorter list, so a location without a
    /// lineup here is not visited. The last row also arms the battle that ends in victory.
    /// </summary>
    private static readonly string[][] Lineups =
    [
        ["mortar", "sun-lens", "coil"],
        ["hornets", "mire", "ember", "coil"],
        ["storm", "coil", "mortar", "ember"],
        ["sun-lens", "storm", "hornets", "mire"],
    ];

    public static void Walk(Album album)
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = MenuTour.WellIntoTheCampaign });
        game.UpgradeEveryAbility(UpgradeLevel);
        var settings = game.Get<GameSettings>();
        var player = new BattlePlayer(game) { Watch = () => game.SetWallHealth(1) };
        foreach (var (location, lineup) in settings.Levels.Zip(Lineups))
        {
            // Launch takes a place in the list of all levels, so the location's last level is
            // looked up there.
            game.Launch(Array.IndexOf(settings.AllLevels, location.Levels[^1]));
            foreach (var ability in lineup)
                game.Get<RegisterExtension>().Register(Content.Load<AbilityScriptable>($"abilities/{ability}/ability"));

            // The battle's end stops the wait too, or a crowd that never gets this lively would
            // keep it going.
            player.PlayUntil(() => !game.Battle.LevelActived || IsLively(game));
            // Taken at once, since the settling time of Take would let the shots fly on.
            album.TakeNow($"battle-{location.Location.Name}");
            game.Lose();
        }

        album.Take(game, "wall-fell");
        VisitWindows(game, album);
    }

    /// <summary>
    /// All of this must hold in the same frame: no card choice, 14 monsters below a third of the
    /// playfield's height, four projectiles and a line.
    /// </summary>
    private static bool IsLively(TestGame game) =>
        !game.IsChoosingCard
        && game.Enemies.Count(enemy => enemy.Transform.Position.Y < Playfield.Height / 3) >= Crowd
        && Scenes.FindAll<Projectile>().Count >= Shots
        && Scenes.FindAll<LineRenderer>().Count > 0;

    private static void VisitWindows(TestGame game, Album album)
    {
        game.Wait(3);
        album.Take(game, "defeat");
        game.Launch(4);
        game.WaitUntil(() => game.IsChoosingCard, timeoutSeconds: 120);
        album.Take(game, "cards");
        album.Visit(game, "advert", "Reroll");
        game.Wait(3);
        game.PickCard(0);
        game.Wait(5);
        album.Visit(game, "pause", "PauseButton");
        album.Visit(game, "pause-cards", "Your cards");
        game.Click("CardsWindow/Close");
        game.Click("PauseMenu/Resume");
        // Five abilities and the rewards doubled make the tallest result a player meets.
        foreach (var ability in Lineups[3])
            game.Get<RegisterExtension>().Register(Content.Load<AbilityScriptable>($"abilities/{ability}/ability"));
        game.Win();
        game.Wait(5);
        album.Take(game, "victory");
        game.Click("Double");
        game.Wait(5);
        album.Take(game, "victory-doubled");
        // The stored level goes up while the result is still open, before Continue leads to the
        // menu where the level-up picture is taken.
        game.Get<Game.StatSys.CharacterStatsSettings>().LevelStorageKey.GetStorage<int>().Add(1);
        game.Click("Result/Continue");
        game.WaitForScene(LoadScene.Menu);
        album.Take(game, "level-up");
    }
}
