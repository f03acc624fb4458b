namespace Engine;

/// <summary>A tween that only waits; its completion is the call.</summary>
internal sealed class DelayedCall(EngineObject? owner, float seconds) : Tween(owner, seconds)
{
    private protected override void Show(float time, int pass, bool quietly)
    {
    }

    private protected override void ShowStart()
    {
    }
}
