/*
 * Plays the first stage in the real executable on a virtual display, using only the mouse. The
 * test prepares a profile, starts the game with a fixed seed and waits for scene 2. It then clicks
 * and drags blindly until the saved preferences contain the stage's stars key, and finally asks
 * for an orderly exit.
 */
using System.Diagnostics;
using Game.Services;

namespace Tests.Launching;

public sealed class FirstStageTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly Vector2 SpeedButton = Playfield.ScreenToWorld(new Vector2(490, 918));
    private static readonly Vector2 MiddleCard = Vector2.Zero;

    [Fact]
    public void A_new_player_wins_the_first_stage_in_the_real_window_with_the_mouse_alone()
    {
        using var profile = new TemporaryFolder();
        // The store is closed before the game opens the same profile. The save also creates the
        // file that HasStars reads, which would throw if it were missing.
        using (var store = new PreferenceStore(profile.Location))
            store.SetInt(UserConsentManager.ConsentKey, 1);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(profile.Location, new() { ["DISPLAY"] = display.Name }, ["--seed", "1"]);
        game.WaitForLog("Entered scene 2");

        // The test cannot see the screen, so it keeps clicking where a card would be: on the field that does nothing.
        var played = Stopwatch.StartNew();
        // A round lasts at least half a second. Every tenth one drags, in turn to the right and
        // left: round 0 by 0.5, round 10 by -0.5, round 20 by 0.5.
        for (var round = 0; !HasStars(profile); round++)
        {
            Assert.True(played.Elapsed < Patience, "The first stage was not won in time.");
            Thread.Sleep(500);
            Click(display, MiddleCard);
            if (round % 10 == 0)
                Drag(display, by: round % 20 == 0 ? 0.5f : -0.5f);
            // Clicked in one round only, a few seconds into play.
            if (round == 6)
                Click(display, SpeedButton);
        }

        Assert.Equal(0, game.Stop("TERM"));
        Assert.DoesNotContain(" Error ", game.Log);
    }

    private static bool HasStars(TemporaryFolder profile) =>
        File.ReadAllText(profile[PreferenceStore.FileName]).Contains(Level.LevelSaveSystem.StarsKey(0));

    private static void Click(VirtualDisplay display, Vector2 world)
    {
        display.PointAt(world);
        display.Xdotool("click", "1");
    }

    private static void Drag(VirtualDisplay display, float by)
    {
        // Between the cards and the reroll button, in case a choice is open.
        var start = new Vector2(0, -2.2f);
        display.PointAt(start);
        display.Xdotool("mousedown", "1");
        display.PointAt(start with { X = by });
        display.Xdotool("mouseup", "1");
    }
}
