namespace Engine;

/// <summary>What the game can hear of all controls at once.</summary>
public sealed class Controls
{
    private Action<Control>? _clicked;

    /// <summary>Raised for every click on a control that is not silent, before the control acts.</summary>
    public static event Action<Control> Clicked
    {
        add => PerRun<Controls>.Value._clicked += value;
        remove => PerRun<Controls>.Value._clicked -= value;
    }

    internal static void ReportClick(Control control) => PerRun<Controls>.Value._clicked?.Invoke(control);
}
