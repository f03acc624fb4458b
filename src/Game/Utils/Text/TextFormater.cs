using System.Globalization;

namespace Game.Utils;

/// <summary>Fills the label beside it from values, so that wording, units and colour tags stay in the content.</summary>
public class TextFormater : Component
{
    [Designer] private Label? _labelText;

    [Designer] public string Format { get; private set; } = "{0}";

    // Found on demand, because hidden panels are filled before they have woken.
    protected Label LabelText => _labelText ??= Require<Label>();

    /// <summary>Sets the format of later updates; the text shown now stays.</summary>
    public virtual void SetFormat(string format) => Format = format;

    public virtual void UpdateText(IFormattable formattable) =>
        LabelText.Text = string.Format(CultureInfo.CurrentCulture, Format, formattable);

    public virtual void UpdateText(params IFormattable[] formattables) =>
        LabelText.Text = string.Format(CultureInfo.CurrentCulture, Format, args: formattables);

    /// <summary>Shows a text as it is, without the format.</summary>
    public virtual void UpdateText(string text) => LabelText.Text = text;
}
