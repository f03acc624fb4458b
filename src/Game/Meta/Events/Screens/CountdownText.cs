using System.Globalization;

namespace Game.Meta.EventSys;

/// <summary>Words a time left for the label beside it.</summary>
public sealed class CountdownText : Component
{
    // Both formats take days, hours, minutes and seconds as {0} to {3}.
    [Designer] private string _format = "";
    [Designer] private string _lastDayFormat = "";

    public void Show(TimeSpan left)
    {
        var format = left.Days > 0 ? _format : _lastDayFormat;
        Require<Label>().Text = string.Format(CultureInfo.CurrentCulture, format, left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
