/*
 * Records three takes, each in a game of its own, prints their figures and turns them into an exit
 * code: 0 if the mixes keep to the limits, 1 if not. A SoundTake gathers samples as the game's
 * frames pass, so a take grows only while the game is being stepped or waited on. The menu and the
 * light battle first run through Settle, whereas the heaviest battle is recorded from its first
 * step. The menu is the reference that both battles are compared with.
 */
namespace Playtest;

/// <summary>Records the menu, a light battle and the heaviest battle from the game's own mixer and measures each mix.</summary>
internal static class SoundPlaytest
{
    private const float Seconds = 60;
    private const float SettleSeconds = 3;
    /// <summary>
    /// Leaves the last 40 of the 60 seconds. The printed name spells out that 40, so it must change
    /// along with this or Seconds.
    /// </summary>
    private const float LateSeconds = 20;
    private const float SecondsBetweenPresses = 4;
    private const int Crowd = 200;

    /// <summary>How far apart the menu and a battle may be in loudness.</summary>
    private const double MostLoudnessGap = 3;

    /// <summary>How far the effects may stand above the music before the music is lost under them.</summary>
    private const double MostEffectsOverMusic = 4;

    private static readonly string[] Tabs = ["GearTab", "AbilitiesTab", "SkinsTab", "BattleTab"];

    public static int Run(string[] args)
    {
        var menu = Menu();
        Print("menu", menu);
        var light = LightBattle();
        Print("light_battle", light);
        var heavy = HeavyBattle();
        Print("heaviest_battle", heavy);
        Report.Line("heaviest_battle_effects_over_music_last_40s", heavy.EffectsOverMusicDb(LateSeconds));

        // Positive where the battle is louder than the menu; the test below takes the size of the
        // gap, so too quiet fails as well as too loud.
        var gaps = new[] { light.RmsDb - menu.RmsDb, heavy.RmsDb - menu.RmsDb };
        Report.Line("light_battle_over_menu", gaps[0]);
        Report.Line("heaviest_battle_over_menu", gaps[1]);

        // The effects are judged over the whole take, not the late part printed above. If music
        // sounded in no window the median is NaN, which is not within any limit, so the run fails.
        var isSound = new[] { menu, light, heavy }.All(take => take.Clipped == 0)
            && gaps.All(gap => Math.Abs(gap) <= MostLoudnessGap)
            && heavy.EffectsOverMusicDb() <= MostEffectsOverMusic;
        return isSound ? 0 : 1;
    }

    private static SoundMeasure Menu()
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = MenuTour.WellIntoTheCampaign });
        var take = Settle(game);
        // Fifteen presses, four seconds apart, fill the 60 seconds and go round the four tabs
        // nearly four times.
        for (var press = 0; press * SecondsBetweenPresses < Seconds; press++)
        {
            game.Click(Tabs[press % Tabs.Length]);
            game.Wait(SecondsBetweenPresses);
        }

        return take.Measure;
    }

    private static SoundMeasure LightBattle()
    {
        using var game = TestGame.InBattle();
        var take = Settle(game);
        // Read after settling, so the 60 seconds cover only what is recorded, and counted on the
        // game's clock, as PlayUntil's condition is.
        var end = game.Clock.GetUtcNow().AddSeconds(Seconds);
        new BattlePlayer(game) { DragsPerSecond = 0.2f }.PlayUntil(() => game.Clock.GetUtcNow() >= end);
        return take.Measure;
    }

    private static SoundMeasure HeavyBattle()
    {
        using var battle = new HeavyBattle(Crowd);
        // Must follow the battle's creation, because a take hooks itself into the loop of the
        // runtime that is current at that moment.
        var take = new SoundTake();
        take.Record();
        for (var frame = 0; frame < Seconds / TestGame.FrameSeconds; frame++)
            battle.Step();

        return take.Measure;
    }

    /// <summary>
    /// Pulls and discards the first three seconds, so that the start of the scene does not count in
    /// the figures.
    /// </summary>
    private static SoundTake Settle(TestGame game)
    {
        var take = new SoundTake();
        game.Wait(SettleSeconds);
        take.Record();
        return take;
    }

    private static void Print(string name, SoundMeasure take)
    {
        Report.Line($"{name}_seconds", take.Seconds);
        Report.Line($"{name}_peak_db", take.PeakDb);
        Report.Line($"{name}_rms_db", take.RmsDb);
        Report.Line($"{name}_music_rms_db", take.MusicRmsDb);
        Report.Line($"{name}_effects_over_music", take.EffectsOverMusicDb());
        Report.Line($"{name}_limited_windows", take.LimitedWindows);
        Report.Line($"{name}_clipped", take.Clipped);
    }
}
