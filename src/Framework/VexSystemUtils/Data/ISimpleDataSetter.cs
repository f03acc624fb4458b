namespace VexSystemUtils;

/// <summary>A single value that is set together with the arguments of the change.</summary>
public interface ISimpleDataSetter<T>
{
    T Value { get; }

    void SetValue(T value, DynamicArguments? args);
}
