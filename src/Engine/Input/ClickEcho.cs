namespace Engine;

/// <summary>
/// Keeps one click to one action: the second half of a quick double click, or of a touchpad tap that arrives twice, that
/// lands where the first half's control has since gone (a window it closed) would otherwise press whatever lay beneath.
/// </summary>
internal sealed class ClickEcho
{
    private const float Seconds = 0.5f;
    private const float Reach = 24;

    private SceneObject? _clicked;
    private Vector2 _position;
    private float _time = float.NegativeInfinity;

    public static void Remember(Pointer pointer, SceneObject clicked)
    {
        var echo = PerRun<ClickEcho>.Value;
        echo._clicked = clicked;
        echo._position = pointer.Position;
        echo._time = Time.UnscaledElapsed;
    }

    /// <summary>Whether a press by the pointer now would act on something other than the control just clicked on that spot.</summary>
    public static bool Hears(Pointer pointer)
    {
        var echo = PerRun<ClickEcho>.Value;
        return echo._clicked is { } clicked
            && Time.UnscaledElapsed - echo._time < Seconds
            && Vector2.Distance(pointer.Position, echo._position) < Reach
            && Handlers.Find<IClickHandler>(pointer.Target) != clicked;
    }
}
