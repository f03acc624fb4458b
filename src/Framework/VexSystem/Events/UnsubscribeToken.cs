namespace VexSystem;

/// <summary>Undoes a subscription when disposed.</summary>
public sealed class UnsubscribeToken(Action? unsubscribe) : IDisposable
{
    public void Dispose() => unsubscribe?.Invoke();
}
