/*
 * Presses controls that cannot be used yet and checks the notice that explains why. One test
 * covers the wording and the notice going away by itself. The other turns boxes into screen
 * rectangles with OnScreen, to show that the notice hides neither the pressed button nor the price
 * and copies beside it.
 */
namespace Tests.Ui;

public sealed class RefusalTests
{
    [Theory]
    [InlineData("GearTab", "MergeButton", "Merge needs three of the same item, of one rarity, not worn")]
    [InlineData("SkinsTab", "Places/Second", "Win stage 5 to wear this skin")]
    public void A_press_on_what_is_not_yet_to_be_had_says_why(string tab, string pressed, string reason)
    {
        using var game = TestGame.InMenu();
        game.Click(tab);
        Assert.False(game.CanClick(pressed));

        game.ClickAnyway(pressed);
        Assert.True(game.Sees(reason));

        game.Wait(3);
        Assert.False(game.Sees(reason));
    }

    [Fact]
    public void The_reason_shows_clear_of_the_control_and_of_the_price_it_points_to()
    {
        using var game = TestGame.InMenu();
        game.Wear(game.GiveItem("crossbow-hunter"));
        game.Click("GearTab");
        game.Click("CrossbowSlot");
        game.Wait(1);
        game.ClickAnyway("UpgradeButton");
        game.Wait(0.5f);

        // Measures the parent of the label, not the label, so that the whole notice has to stay
        // clear and not only its words.
        var notice = OnScreen(Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Upgrade needs", StringComparison.Ordinal)).Box.Parent!);
        foreach (var part in (string[])["SlotUpgrade/UpgradeButton", "SlotUpgrade/Price", "SlotUpgrade/Copies"])
        {
            var shown = OnScreen(Scenes.FindAll<Box>().Single(box => box.Owner.Path.EndsWith(part, StringComparison.Ordinal)));
            Assert.False(notice.Overlaps(shown), $"The notice at {notice} covers {part} at {shown}");
        }
    }

    private static Rect OnScreen(Transform box)
    {
        // Both corners are converted, not a corner and a size, so any scaling between world and
        // screen also reaches the size.
        var corners = ((Box)box).WorldRect;
        return Rect.Between(Playfield.WorldToScreen(corners.Min), Playfield.WorldToScreen(corners.Max));
    }
}
