/*
 * Starts one profile twice and expects the question of consent only the first time, once inside
 * the harness and once with the real process on a virtual display. The process test takes the
 * places to click from a harness game, through FindConsentButtons. It also puts a script in the
 * browser's place, which notes each address it is asked to open, so the privacy page can be
 * checked without a browser.
 */
using System.Globalization;
using Game.Services;
using Game.Utils;
using Tests.Launching;

namespace Tests.Journeys;

public sealed class TwoStartsJourney
{
    [Theory]
    [InlineData("en-US", "4,250"), InlineData("de-DE", "4.250")]
    public void The_first_start_asks_for_consent_and_the_second_goes_straight_on(string culture, string moneyShown)
    {
        // A culture set inside a test does not outlive it.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = TestGame.Start(new TestSetup { Profile = HasPlayedBefore });

        game.Wait(5);
        // The progress is full and the loader still stays, so it is the missing consent that holds
        // the game back.
        Assert.Equal(LoadScene.Loader, Scenes.Current?.Index);
        Assert.Equal(1, Scenes.Find<LoadScene>()!.GetInChildren<Slider>()!.Value);

        game.Click("Continue");
        game.WaitUntil(() => Scenes.Current?.Index == LoadScene.Menu);
        game.Wait(1);
        Assert.True(game.Ads.HasUserConsent);
        Assert.True(game.CanClick("GearTab"));
        // An amount above a thousand needs a group separator, which is where the two cultures
        // differ: 4,250 against 4.250.
        Content.Load<StorageKey>("settings/storages/money").GetStorage<int>().SetValue(4250);

        game.Restart();
        game.WaitUntil(() => Scenes.Current?.Index == LoadScene.Menu);
        game.Wait(5);

        Assert.Null(Scenes.Find<GDPRWindowController>());
        Assert.True(game.Ads.HasUserConsent);
        Assert.True(game.Sees(moneyShown));
        Assert.Empty(game.Log.Warnings);
    }

    [Theory]
    [InlineData("en_US.UTF-8", "en-US"), InlineData("de_DE.UTF-8", "de-DE")]
    public void The_same_two_starts_in_the_real_window(string language, string culture)
    {
        var (privacy, accept) = FindConsentButtons();
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        // LC_ALL would outrank LANG, so it is given no value. The script's folder leads PATH, so
        // that its xdg-open is found before a real one.
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display.Name,
            ["LANG"] = language,
            ["LC_ALL"] = null,
            ["PATH"] = InstallFakeBrowser(folder) + ":" + Environment.GetEnvironmentVariable("PATH"),
        };

        using var first = new GameProcess(folder["profile"], environment);
        first.WaitForLog($"culture '{culture}'");
        Eventually.True(() => File.Exists(folder["opened"]), () => Click(privacy));
        // Opening the privacy page must not pass for consent.
        Assert.DoesNotContain("Entered scene", first.Log);
        first.WaitForLog("Entered scene 1", () => Click(accept));
        Assert.Equal(0, first.Stop("INT"));
        // The script adds a line for each opening, so several clicks may leave several; the first
        // is enough. It has to be a file address with a page behind it.
        Assert.StartsWith("<!doctype html>", File.ReadAllText(new Uri(File.ReadLines(folder["opened"]).First()).LocalPath));

        using var second = new GameProcess(folder["profile"], environment);
        second.WaitForLog("Entered scene 1");
        Assert.Equal(0, second.Stop("TERM"));
        Assert.DoesNotMatch(" (Error|Warning) ", File.ReadAllText(folder["profile/game.log"]));

        void Click(Vector2 place)
        {
            display.PointAt(place);
            display.Xdotool("click", "1", "sleep", "0.3");
        }
    }

    private static void HasPlayedBefore(PreferenceStore profile) => profile.SetInt("FirstEnter", 1);

    private static (Vector2 Privacy, Vector2 Accept) FindConsentButtons()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var buttons = Scenes.FindAll<Button>();
        return (PlaceOf("Privacy"), PlaceOf("Accept"));

        // Single throws if the name is missing or shared, so a click cannot land on the wrong
        // button.
        Vector2 PlaceOf(string name) => buttons.Single(button => button.Owner.Name == name).GetInChildren<Label>()!.Transform.Position;
    }

    private static string InstallFakeBrowser(TemporaryFolder folder)
    {
        File.WriteAllText(folder["xdg-open"], $"#!/bin/sh\necho \"$1\" >> '{folder["opened"]}'\n");
        // The script cannot be run as a command without the execute bit, and setting a Unix file
        // mode is not supported on Windows.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);

        return folder.Location;
    }
}
