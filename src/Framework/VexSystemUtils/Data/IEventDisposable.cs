namespace VexSystemUtils;

/// <summary>Called just before an object goes away.</summary>
public delegate void PreDisposeDelegate(object sender, DynamicArguments? arguments);

/// <summary>A disposable object that announces its disposal.</summary>
public interface IEventDisposable : IDisposable
{
    event PreDisposeDelegate? PreDispose;

    void Dispose(DynamicArguments? arguments);

    void IDisposable.Dispose() => Dispose(null);
}
