/*
 * Interrupts battles and checks what the next start makes of the saved records: a resumed battle,
 * a fresh one or the menu. The records hold the battle as at the last kill, so the tests kill,
 * step a frame and only then restart. Field turns the monsters into sorted text that can be
 * compared across a restart, and InterruptedAfterOneKill lets a test tamper with the profile
 * between two runs.
 */
using Game.Battle;
using Game.Utils;

namespace Tests.Journeys;

public sealed class ResumeJourney
{
    [Fact]
    public void A_resumed_battle_shows_its_wall_clock_wave_and_monsters_as_at_the_last_kill()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 4", "dummy"));
        game.WaitForEnemies(4);
        game.Get<LevelTimer>().Load(75);
        game.SetWallHealth(0.4f);
        game.Enemies[1].TryTakeDamage(50, null, null, null);
        // The kill and its step come last because the record is of that moment: the timer, the
        // wall and the wounded monster must already be as the resumed battle should show them.
        game.Enemies[0].TryKill();
        game.Step();
        var field = Field(game);

        game.RestartIntoBattle();

        Assert.Equal(field, Field(game));
        Assert.Equal(0.4f * game.Wall.MaxHealth, game.Wall.HealthRemain);
        Assert.EndsWith("wall-2", Scenes.Find<LevelDamage>()!.GetInChildren<SpriteRenderer>()!.Sprite?.ContentId);
        Assert.True(game.Sees("01:15"));
        Assert.Equal(0.25f, Scenes.Find<Game.Ui.Gameplay.ExperienceBar>()!.Require<Slider>().Value);
    }

    [Theory]
    [InlineData(2, "in a wave"), InlineData(3, "in a break"), InlineData(5, "after the last batch")]
    public void No_monster_is_lost_or_comes_twice_and_the_battle_can_be_won(int spawned, string moment)
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 3", "dummy 2"));
        game.WaitForEnemies(spawned);
        game.Enemies[0].TryKill();
        game.Step();
        game.Enemies[0].TryKill();
        game.Step();

        game.RestartIntoBattle();
        // Two of the spawned monsters are dead, so 2, 3 and 5 spawned leave 0, 1 and 3 standing.
        Assert.Equal(spawned - 2, game.Enemies.Count);
        game.Wait(10);
        // The waves bring 3 + 2 = 5 monsters and two were killed before the restart, so three must
        // stand once the rest have come. More would mean a repeat, fewer a loss.
        Assert.True(game.Enemies.Count == 3, $"{game.Enemies.Count} monsters after a resume {moment}");

        game.KillAllEnemies();
        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
        // A battle that is won must leave nothing to resume, so this restart ends in the menu.
        game.Restart();
        game.Wait(1);
        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
    }

    [Fact]
    public void Before_the_first_kill_it_starts_afresh_with_nothing_of_the_previous_battle()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 3"));
        game.WaitForEnemies(3);
        game.SetWallHealth(0.4f);
        game.Enemies[0].TryKill();
        game.Step();
        game.Lose();
        // Levels count from zero, so this one is shown as Stage 2. It is interrupted before any
        // kill of its own, while the lost battle had a kill and a damaged wall that must not turn
        // up in it.
        game.Launch(1);
        game.Step();

        game.RestartIntoBattle();

        Assert.True(game.Sees("Stage 2"));
        Assert.Empty(game.Enemies);
        Assert.Equal(0, game.Get<ExperienceSystem>().CurrentExp);
        Assert.Equal(0, game.Get<LevelTimer>().CurrentTime);
        Assert.Equal(game.Wall.MaxHealth, game.Wall.HealthRemain);
    }

    [Fact]
    public void Split_copies_and_monsters_from_the_side_come_back_as_they_were()
    {
        // No wave brings the copies' own kind, so they learn it from their template alone.
        using var game = TestGame.InBattle(BattleFixture.Waves("splitter, prize"));
        game.WaitForEnemies(2);
        game.Spawn("enemies/dandelion", Vector2.Zero).Transform.Position = new Vector2(0.5f, 5);
        game.Enemies[0].TryKill();
        // Three monsters were on the field and one has just died, so four are reached only once
        // the split copies are there.
        game.WaitForEnemies(4);
        var field = Field(game);

        game.RestartIntoBattle();

        Assert.Equal(field, Field(game));
        // The one point comes from the kill before the restart. Monsters without experience must
        // still give none after they are restored.
        game.Enemies.Where(enemy => !enemy.Unit.ContainsExp).ToList().ForEach(copy => copy.TryKill());
        Assert.Equal(1, game.Get<ExperienceSystem>().CurrentExp);
    }

    [Fact]
    public void Monsters_that_the_game_no_longer_knows_are_skipped_without_stranding_the_battle()
    {
        using var game = InterruptedAfterOneKill(profile =>
            profile.SetString("EnemySaved", profile.GetString("EnemySaved").Replace("dummy", "extinct")));

        // The test kills nothing more itself, so a win shows that the skipped monsters are not
        // still being waited for.
        game.WaitUntil(() => game.Battle.LastResult == LevelResult.Win);
    }

    [Theory]
    [InlineData("SavedLvl", null), InlineData("SavedLvl", "seven"), InlineData("EnemySaved", "{ oops"), InlineData("WallSaved", "[]")]
    [InlineData("CardsSaved", "{ oops"), InlineData("EnemySaved", """{ "CurrentWave": 7 }""")]
    [InlineData("ExpSaved", """{ "CurrentWave": 3, "MaxWave": 9 }""")]
    public void A_record_that_cannot_be_used_drops_the_resume_and_nothing_else(string key, string? text)
    {
        using var game = InterruptedAfterOneKill(profile =>
        {
            // These stars are the witness that dropping the battle leaves the rest of the profile
            // alone.
            profile.WinLevels(1, stars: 2);
            // Null picks the case of a proper number, 999, that still cannot be resumed; the other
            // cases store text.
            if (text is null)
                profile.SetInt(key, 999);
            else
                profile.SetString(key, text);
        });

        game.Wait(1);

        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
        Assert.Contains(game.Log.Warnings, line => line.Contains("cannot be resumed"));
        // One bad record takes all six with it, so the next start finds no half of a battle.
        Assert.DoesNotContain(["SavedLvl", "EnemySaved", "ExpSaved", "WallSaved", "TimeSave", "CardsSaved"], Prefs.HasKey);
        Assert.Equal(2, game.StarsOf(0));
    }

    [Fact]
    public void With_the_save_switched_off_nothing_is_resumed()
    {
        using var game = TestGame.InBattle(BattleFixture.OneWave.Patched("settings/battle.yaml", "assets: { resume: { disabled: true } }"));
        game.WaitForEnemies(1);
        game.KillAllEnemies();
        game.Step();

        game.Restart();
        game.Wait(1);

        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
        Assert.DoesNotContain(["SavedLvl", "EnemySaved", "ExpSaved", "TimeSave"], Prefs.HasKey);
    }

    [Fact]
    public void Recording_the_crowd_again_fills_a_copy_that_has_been_saved_instead_of_making_one()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 30"));
        game.WaitForEnemies(30);
        // Each round records the crowd and writes it out, so that the measured round has a saved
        // copy to fill again.
        for (var kill = 0; kill < 3; kill++)
        {
            game.Enemies[0].TryKill();
            game.Step();
            Prefs.Flush();
        }

        // With writes held, the stretch between the two readings covers the copying and not the
        // writing to disk.
        Prefs.HoldWrites();
        game.Enemies[0].TryKill();
        game.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Current.Preferences.CopyLateRecords();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // What is left is the handle that turns the copy into text when the disk needs it.
        Assert.InRange(bytes, 1, 200);
        Prefs.ReleaseWrites();
        game.RestartIntoBattle();
        // Three kills in the loop and one after it leave 30 - 4 = 26, which also shows that the
        // record made while writes were held is the one resumed.
        Assert.Equal(26, game.Enemies.Count);
    }

    /// <summary>
    /// The edit falls between quitting and restarting, so the next start reads the tampered
    /// records. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame InterruptedAfterOneKill(Action<PreferenceStore> tamper)
    {
        var game = TestGame.InBattle(BattleFixture.Waves("dummy 4"));
        game.WaitForEnemies(2);
        game.Enemies[0].TryKill();
        game.Step();
        game.Quit();
        game.EditProfile(tamper);
        game.Restart();
        return game;
    }

    /// <summary>
    /// Sorting makes the order of the list irrelevant, while monsters in the same state still count
    /// separately. Only the maximum health is rounded; the other values must match exactly.
    /// </summary>
    private static List<string> Field(TestGame game) =>
    [
        .. game.Enemies
            .Select(e => (e.Unit.Scriptable?.Name, e.HealthRemain, MathF.Round(e.MaxHealth, 2), e.Position, e.Radius, e.Unit.ContainsExp))
            .Select(state => state.ToString())
            .Order(),
    ];
}
