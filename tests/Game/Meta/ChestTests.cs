/*
 * Takes the chest row of stage 12 from no stars to two and then three, checking what a press pays,
 * what gets stored and which chests can still be pressed. Chests writes the reward settings, Show
 * puts the level into the row, and the class registers itself as a listener so that openings
 * collect in _opened. The steps build on one another, and the last money total includes the first
 * claim.
 */
using Game.Battle;
using Game.Meta.RewardSys;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class ChestTests : ILevelChestsListener
{
    private readonly List<RewardBoxType> _opened = [];

    [Theory]
    [InlineData("Addition", 33, 333)]
    [InlineData("Override", 22, 222)]
    public void One_press_claims_every_open_chest_and_each_only_once(string mode, int forTwoStars, int forThreeStars)
    {
        // The default chests pay 1, 10 and 100 and the stage's own pay 2, 20 and 200. Two stars
        // therefore give 3 + 30 = 33 when added and 2 + 20 = 22 when overridden.
        var content = Fixture.Content.WithPlainEconomy().WithOnMenu("Row", "ui/rewards/chests")
            .Patched("settings/rewards.yaml", $"defaultChestRewards: {Chests(1)}")
            .Patched("levels/stage-12.yaml", $"{{ chestLevelRewardType: {mode}, chestRewards: {Chests(2)} }}");
        using var game = TestGame.InMenu(new TestSetup { Content = content });
        VexEventSystem.Instance.GetVexAction<ILevelChestsListener>().RegistryListener(this);

        Assert.Equal([false, false, false], Show(game, stars: 0));
        Assert.Equal([true, true, false], Show(game, stars: 2));
        // Pressing the second chest must take the first one along, and the second click must add
        // nothing.
        game.DoubleClick("Row/HalfChest/Picture");
        Assert.Equal([forTwoStars], Scenes.Find<UniversalRewardWindow>()!.Amounts());
        Assert.Equal([RewardBoxType.Clear, RewardBoxType.Half], _opened);
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(chest => Prefs.GetInt($"Level12Chest{chest}", 0)));
        game.Click("RewardWindow/Continue");
        game.Wait(1);
        Assert.False(game.CanClick("Row/ClearChest/Picture"));

        Assert.Equal([false, false, true], Show(game, stars: 3));
        game.Click("Row/FullChest/Picture");
        // The earlier claim is still in the storage: 33 + 300 = 333, or 22 + 200 = 222.
        Assert.Equal(forThreeStars, Stored(Money).Value);
    }

    void ILevelChestsListener.OnChestOpen(RewardBoxType type, LevelInfo level) => _opened.Add(type);

    private static string Chests(int unit) =>
        $"{{ clearRewards: [ {Counter(Money, unit)} ], halfHealthRewards: [ {Counter(Money, 10 * unit)} ], "
        + $"fullHealthRewards: [ {Counter(Money, 100 * unit)} ] }}";

    /// <summary>Shows stage 12 and says which of its chests can be pressed.</summary>
    private static bool[] Show(TestGame game, int stars)
    {
        // The list counts from zero, so stage 12 sits at index 11.
        var level = new LevelInfo { LevelSettings = game.Get<GameSettings>().AllLevels[11], LevelNum = 12, ResultArgs = new(stars) };
        Scenes.FindAll<LevelChestRewards>().Single(row => row.Owner.Name == "Row").SetInfo(level);
        game.Step();
        return [.. Enum.GetNames<RewardBoxType>().Select(chest => game.CanClick($"Row/{chest}Chest/Picture"))];
    }
}
