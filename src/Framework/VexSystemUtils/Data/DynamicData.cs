namespace VexSystemUtils;

/// <summary>An observable value that announces every set, equal or not, and its own disposal.</summary>
public class DynamicData<T> : IDynamicData, ISimpleDataSetter<T>, IEventDisposable
{
    public event PreDisposeDelegate? PreDispose;

    public event Action<DynamicArguments?>? DataChanged;

    [Designer] public T Value { get; private set; } = default!;

    public static implicit operator T(DynamicData<T> data) => data.Value;

    public void SetValue(T value, DynamicArguments? args)
    {
        Value = value;
        DataChanged?.Invoke(args);
    }

    public void Dispose(DynamicArguments? arguments) => PreDispose?.Invoke(this, arguments);

    public void Dispose() => Dispose(null);
}
