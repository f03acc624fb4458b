namespace Engine;

/// <summary>A tween that only waits; its completion is the call.</summary>
internal sealed class DelayedCall(EngineObject? owner, float seconds) : Tween(owner, seconds)
{
    /// <summary>Handed to nobody, so that the runner may use it again once it is over.</summary>
    public bool IsSpare { get; private set; }

    public static DelayedCall Spare(EngineObject? owner, float seconds) => new(owner, seconds) { IsSpare = true };

    public void Reuse(EngineObject? owner, float seconds) => Begin(owner, seconds);

    private protected override void Show(float time, int pass, bool quietly)
    {
    }

    private protected override void ShowStart()
    {
    }
}
