/*
 * Opens each menu window that has a close button and double-clicks that button. The second click
 * comes while the window is closing, and must neither count again nor reach a control below,
 * change the open windows or leave the menu.
 */
using Game.Utils;
using static Tests.MenuFixture;

namespace Tests.Ui;

public sealed class CloseButtonTests
{
    [Fact]
    public void A_quick_double_click_on_any_close_button_of_the_menu_closes_its_window_and_presses_nothing_beneath()
    {
        using var game = WithStars("3333333");
        var clicks = new List<string>();
        Controls.Clicked += control => clicks.Add(control.Owner.Path);

        foreach (var close in CloseButtons())
        {
            var window = close.GetInParents<BetterWindow>()!;
            // Taken before opening, as the comparison allows for windows that were open already.
            var before = OpenWindows();
            window.Open();
            game.Wait(1);
            var spot = game.Hover(close.Owner.Path);
            clicks.Clear();

            game.ClickAt(spot);
            game.ClickAt(spot);
            game.Wait(1);

            Assert.Equal([close.Owner.Path], clicks);
            Assert.Equal(before, OpenWindows());
            Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
        }
    }

    /// <summary>
    /// Closed windows are inactive, so the search has to include inactive buttons.
    /// </summary>
    private static List<Button> CloseButtons() =>
    [
        .. Scenes.FindAll<Button>(includeInactive: true)
            .Where(button => button.Name == "Close" && button.GetInParents<BetterWindow>() is not null),
    ];

    private static List<string> OpenWindows() =>
        [.. Scenes.FindAll<BetterWindow>().Select(window => window.Owner.Path).Order(StringComparer.Ordinal)];
}
