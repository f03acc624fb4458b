/*
 * Walks the whole screen tour at the narrowest width and expects no faults of look, then shows
 * that the check can fail by spoiling one window on purpose. The second test first asserts a clean
 * screen, so the faults it finds afterwards come from its own changes.
 */
using Playtest;

namespace Tests.Journeys;

/// <summary>Every screen a player meets, looked at as a whole: its text fits and nothing sticks out of its window.</summary>
public sealed class LookJourney
{
    private const int SmallestWidth = 360;

    [Fact]
    public void Every_screen_of_the_tour_fits_its_windows_and_its_text_its_boxes()
    {
        using var folder = new TemporaryFolder();
        var album = ScreenTour.Walk(folder.Location, SmallestWidth);
        // An album that is empty or cut short would have no faults either, so the tour must first
        // prove its length.
        Assert.True(album.Count > 50);
        Assert.Empty(album.Faults);
    }

    [Fact]
    public void The_check_finds_text_too_long_for_its_box_and_rows_cut_by_a_list_that_does_not_say_it_scrolls()
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = MenuTour.WellIntoTheCampaign });
        game.Click("Stages");
        game.Wait(1.2f);
        Assert.Empty(LookCheck.Faults());

        var title = Scenes.FindAll<Label>().Single(label => label.Owner.Path.EndsWith("StageWindow/Panel/Title", StringComparison.Ordinal));
        title.Text = string.Join(" ", Enumerable.Repeat("The longest name that any stage was ever given", 3));
        var rows = Scenes.FindAll<ScrollView>().Single(view => view.Owner.Path.EndsWith("StageWindow/Panel/Body/Rows", StringComparison.Ordinal));
        rows.Content.AnchoredPosition += new Vector2(0, 100);
        // Moving the content pushes rows over the list's edge. A list that hints at scrolling may
        // cut its rows, so the hint has to go before this counts as a fault.
        rows.Require<ScrollHint>().Enabled = false;
        game.Step();

        var faults = LookCheck.Faults();
        Assert.Contains(faults, fault => fault.Contains("StageWindow/Panel/Title: \"The longest", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("sticks out of Screen/Windows/StageWindow/Panel/Body/Rows", StringComparison.Ordinal));
    }
}
