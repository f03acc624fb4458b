/*
 * Checks how kills turn into experience and level steps. A test starts a battle with given waves,
 * registers a Diary, kills monsters by hand and compares the gains and steps in the order they
 * were announced. A dummy yields 1 and a prize 16, and a step costs what its own wave yields.
 */
using Game.Battle;

namespace Tests.Battles;

public sealed class ExperienceTests
{
    [Fact]
    public void A_gain_takes_one_step_at_most_and_the_surplus_waits_for_the_next()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 2", "dummy", "prize"));
        var diary = Diary.Listen();
        game.WaitForEnemies(4);
        var monsters = game.Enemies;

        // The prize gives 16 of 2 needed, and one step leaves 14; the dummy makes it 15 of 1, and
        // the next step leaves 14. The prize spawned outside the waves adds nothing.
        monsters[3].TryKill();
        monsters[0].TryKill();
        game.Spawn(BattleFixture.Prize, Vector2.Zero).TryKill();

        Assert.Equal(["16/2", "step 1/3", "15/1", "step 2/3"], diary.Lines);
        Assert.Equal(14, game.Get<ExperienceSystem>().CurrentExp);
    }

    [Fact]
    public void A_last_kill_that_covers_two_steps_still_wins()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("prize", "dummy"));
        var diary = Diary.Listen();
        game.WaitForEnemies(2);
        var monsters = game.Enemies;

        monsters[1].TryKill();
        game.Step();
        // 17 of 16 pays for the first step, and the 1 left over pays for the second, with no
        // further gain to trigger it.
        monsters[0].TryKill();
        game.Step();

        Assert.Equal(["1/16", "17/16", "step 1/2", "step 2/2"], diary.Lines);
        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
        Assert.False(Prefs.HasKey("EnemySaved"));
    }

    private sealed class Diary : IExperienceListener
    {
        public List<string> Lines { get; } = [];

        public static Diary Listen()
        {
            var diary = new Diary();
            VexEventSystem.Instance.GetVexAction<IExperienceListener>().RegistryListener(diary);
            return diary;
        }

        public void OnExperienceGained(int currentExp, int maxExp) => Lines.Add($"{currentExp}/{maxExp}");

        public void OnLevelUpped(int currentLevel, int maxLevel) => Lines.Add($"step {currentLevel}/{maxLevel}");
    }
}
