using System.Globalization;

namespace Game.Meta.EventSys;

/// <summary>Words a time left for the label beside it, and says so once the time is up.</summary>
public sealed class CountdownText : Component
{
    // The formats take days, hours, minutes and seconds as {0} to {3}.
    [Designer] private string _format = "";
    [Designer] private string _lastDayFormat = "";
    [Designer] private string _lastHourFormat = "";
    [Designer] private string _endedText = "";

    public void Show(TimeSpan left)
    {
        var format = left switch
        {
            { Ticks: <= 0 } => _endedText,
            { Days: > 0 } => _format,
            { Hours: > 0 } => _lastDayFormat,
            _ => _lastHourFormat,
        };
        Require<Label>().Text = string.Format(CultureInfo.CurrentCulture, format, left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
