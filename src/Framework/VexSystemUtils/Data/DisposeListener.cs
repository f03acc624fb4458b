namespace VexSystemUtils;

/// <summary>Announces the destruction of its scene object.</summary>
public sealed class DisposeListener : Component
{
    public event PreDisposeDelegate? Dispose;

    protected override void OnDestroy() => Dispose?.Invoke(Owner, null);
}
