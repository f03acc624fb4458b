using System.Globalization;

namespace Game.Utils;

/// <summary>Shows what the player has against a price, coloured by whether it is enough.</summary>
public sealed class PriceFormater : TextFormater
{
    [Designer] private readonly Color _availableColor = new(0, 1, 0, 1);
    [Designer] private readonly Color _unavailableColor = new(1, 0, 0, 1);

    /// <param name="formattables">Integers: the amount owned, the price, and any more that the format names.</param>
    public override void UpdateText(params IFormattable[] formattables)
    {
        var owned = (int)formattables[0];
        var price = (int)formattables[1];
        // Grouped as the top bar groups them, so that a price reads the same wherever it stands.
        var texts = Array.ConvertAll(formattables, value => value.ToString("N0", CultureInfo.CurrentCulture));
        texts[0] = texts[0].ChangeColor(owned < price ? _unavailableColor : _availableColor);
        LabelText.Text = string.Format(CultureInfo.CurrentCulture, Format, args: texts);
    }
}
