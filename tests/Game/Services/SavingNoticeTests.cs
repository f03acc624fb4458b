/*
 * Checks the notices a player gets when the profile cannot be written and when writing works
 * again. The test breaks the disk under a running game, flushes the preferences, and follows the
 * notices both on screen and in the log.
 */
namespace Tests.Services;

public sealed class SavingNoticeTests
{
    private const string Failing = "Not saved";
    private const string Saved = "Saved again";

    private static readonly ContentSource Noticing = Fixture.Content.Patched("settings/saving.yaml", $$"""
        secondsBeforeNotice: 3
        failing: { title: {{Failing}}, text: The disk refuses it., icon: art/icons/close }
        saved: { title: {{Saved}}, text: Nothing was lost., icon: art/icons/check }
        """);

    [Fact]
    public void Saving_that_keeps_failing_is_told_once_and_again_when_it_works()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Noticing });
        var folder = game.ProfileFolder;
        // An empty file now holds the folder's name, so nothing can be written inside it until the
        // folder is moved back.
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");

        Prefs.SetInt("money", 5);
        Prefs.Flush();
        // Two seconds fall short of the three in secondsBeforeNotice; two more pass them.
        game.Wait(2);
        Assert.False(game.Sees(Failing));
        game.Wait(2);
        Assert.True(game.Sees(Failing));
        Assert.Contains($"Told the player in the window: {Failing}.", game.Log.Infos);
        // Saving still fails here, so the notice must leave by itself and not come back.
        game.Wait(20);
        Assert.False(game.Sees(Failing));

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        Prefs.Flush();
        game.Wait(1);
        Assert.True(game.Sees(Saved));
        Assert.False(game.Sees(Failing));
        Assert.Single(game.Log.Infos, line => line.StartsWith("Told the player", StringComparison.Ordinal) && line.Contains(Saved));
    }
}
