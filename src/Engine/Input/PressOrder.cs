namespace Engine;

/// <summary>
/// Puts the presses and the controls' appearances of a run in one order, so that a control can tell a press that began
/// on it from one that was already held when it appeared, a drag that a card choice opened under.
/// </summary>
internal sealed class PressOrder
{
    private long _last;

    public static long Next() => ++PerRun<PressOrder>.Value._last;
}
