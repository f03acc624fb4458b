/*
 * Checks how formatters fill a label, how a price is coloured and how a colour becomes hex text.
 * HiddenLabelWith builds the label on an inactive object, so the formatters have to work without
 * having been woken.
 */
using Game.Utils;
using Tests.Framework;

namespace Tests.Utils;

public sealed class TextFormaterTests : FrameworkTest
{
    [Fact]
    public void A_formatter_that_never_woke_shows_values_in_the_devices_culture_and_plain_text_as_it_is()
    {
        UseCulture("de-DE");
        var (label, formater) = HiddenLabelWith<TextFormater>("x{0:0.0}");

        formater.UpdateText(1.5f);
        Assert.Equal("x1,5", label.Text);

        formater.UpdateText("{0} left");
        Assert.Equal("{0} left", label.Text);

        formater.SetFormat("{1}/{0}");
        formater.UpdateText(3, 4);
        // The format asks for two values, so a single one throws, and the label must keep the text
        // it had.
        Assert.Throws<FormatException>(() => formater.UpdateText(5));
        Assert.Equal("4/3", label.Text);
    }

    /// <summary>
    /// Owning exactly the price of 100 counts as able to pay.
    /// </summary>
    [Theory]
    [InlineData(50, "<color=#FF0000FF>50</color>/100"), InlineData(100, "<color=#00FF00FF>100</color>/100")]
    public void A_price_is_coloured_by_whether_the_player_can_pay_it(int owned, string expected)
    {
        var (label, formater) = HiddenLabelWith<PriceFormater>("{0}/{1}");

        formater.UpdateText(owned, 100);

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// -1 becomes 00 and 2 becomes FF, while 0.5 times 255 is 127.5 and rounds up to 128, or 80 in
    /// hex.
    /// </summary>
    [Fact]
    public void Colour_channels_are_clamped_and_rounded() => Assert.Equal("#0080FFFF", new Color(-1, 0.5f, 2, 1).ColorHexFromColor());

    private static (Label, TextFormater) HiddenLabelWith<T>(string format) where T : TextFormater, new()
    {
        var owner = new SceneObject("Text", withBox: true);
        // Switched off before any component is added, so none of them wakes. The label is added
        // last, so the formatter cannot have found it when it was added itself.
        owner.SetActive(false);
        var formater = owner.Add<T>();
        formater.SetFormat(format);
        return (owner.Add<Label>(), formater);
    }
}
