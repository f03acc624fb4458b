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
}
