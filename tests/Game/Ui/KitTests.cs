/*
 * Checks the reusable interface pieces, namely tabs with pages, a window and control sounds, on a
 * small scene written inline. Start puts that scene in place of the loader scene, so the game
 * opens straight on it. The tests then click controls by name and look at which pages, sprites and
 * sound clips are present.
 */
using Game.Services;
using Game.Ui;
using Game.Utils;

namespace Tests.Ui;

public sealed class KitTests
{
    /// <summary>
    /// Seeds and Tools have a page each, while Bare has no menu entry, which covers a tab without a
    /// page. The tabs sit 140 apart so that each can be clicked, and Knock opens Shed through its
    /// onClick list.
    /// </summary>
    private const string Scene = """
        children:
          Sound: { extends: sound/player }
          Screen:
            extends: ui/kit/screen
            components:
              MenuPanel:
                menuButtons:
                  - { button: "#Seeds", menu: "#SeedPage" }
                  - { button: "#Tools", menu: "#ToolPage" }
                  - { button: "#Bare" }
            children:
              SeedPage: { extends: ui/kit/page }
              ToolPage: { extends: ui/kit/page }
              Seeds: { extends: ui/kit/tab, box: { position: [-140, 0] } }
              Tools: { extends: ui/kit/tab }
              Bare: { extends: ui/kit/tab, box: { position: [140, 0] } }
              Knock: { extends: ui/kit/button, components: { Button: { onClick: [ "#Shed BetterWindow.Open" ] } } }
              Shed: { extends: ui/kit/window }
        """;

    [Fact]
    public void A_tab_opens_its_own_page_and_closes_the_others()
    {
        using var game = Start();
        // Each entry holds the tab, the page then open and the expected CurrentMenu. Pressing
        // Tools twice must leave its page open, and Bare closes the pages but leaves the index at
        // 1.
        var panel = Scenes.Find<MenuPanel>()!;
        (string, string, int)[] presses = [("Seeds", "SeedPage", 0), ("Tools", "ToolPage", 1), ("Tools", "ToolPage", 1), ("Bare", "", 1)];

        foreach (var (tab, open, current) in presses)
        {
            game.Click(tab);

            // Joining the names makes one comparison cover both rules: two open pages would give
            // "SeedPageToolPage", and none gives an empty string.
            Assert.Equal(open, string.Concat(panel.GetAllInChildren<BetterWindow>().Select(page => page.Owner.Name)));
            Assert.Equal(current, panel.CurrentMenu);
            Assert.Equal(tab, panel.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "tab-active").Owner.Name);
        }
    }

    [Fact]
    public void A_window_covers_the_screen_until_its_close_button_is_pressed()
    {
        using var game = Start();

        // The second visit proves that the window can be opened again after it was closed.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Knock");
            game.Wait(0.5f);
            Assert.False(game.CanClick("Seeds"));

            game.Click("Shed/Panel/Close");
            Assert.True(game.CanClick("Seeds"));
        }
    }

    [Theory]
    [InlineData("Knock", "button", true), InlineData("Seeds", "button", false), InlineData("Seeds", "tab", true)]
    public void A_control_clicks_unless_it_has_a_sound_of_its_own(string control, string clip, bool heard)
    {
        using var game = Start();

        game.Click(control);

        Assert.Equal(heard, Scenes.FindAll<SoundSource>().Any(source => source.Clip?.Name == clip));
    }

    private static TestGame Start()
    {
        // The consent key is set beforehand in the profile, and one step runs before the game is
        // handed out. The caller owns the game and disposes it.
        var game = TestGame.Start(new TestSetup
        {
            Content = Fixture.Content.With("scenes/loader.yaml", Scene),
            Profile = profile => profile.SetInt(UserConsentManager.ConsentKey, 1),
        });
        game.Step();
        return game;
    }
}
