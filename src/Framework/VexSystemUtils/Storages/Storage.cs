namespace VexSystemUtils;

/// <summary>One persistent value, kept as text in the preferences. Every set is written and announced, equal or not.</summary>
public sealed class Storage<T>
{
    private readonly ISerializer<T> _serializer;
    private readonly string _key;

    internal Storage(string key, ISerializer<T> serializer, string? defaultData)
    {
        _key = key;
        _serializer = serializer;

        var text = Prefs.GetString(key, defaultData ?? "");
        if (string.IsNullOrEmpty(text))
            return;

        SetValue(serializer.Deserialize(text));
        if (Value is IDynamicData data)
            data.DataChanged += args => Save(args ?? new DynamicArguments());
    }

    /// <summary>Raised after the write; the arguments of a set always hold the <see cref="OldValue{T}"/>.</summary>
    public event Action<DynamicArguments>? ValueChanged;

    public T Value { get; private set; } = default!;

    public static implicit operator T(Storage<T> storage) => storage.Value;

    public void SetValue(T value, DynamicArguments? args = null)
    {
        args ??= new DynamicArguments();
        args.AddArgument(new OldValue<T>(Value));
        Value = value;
        Save(args);
    }

    private void Save(DynamicArguments args)
    {
        Prefs.SetString(_key, _serializer.Serialize(Value));
        ValueChanged?.Invoke(args);
    }
}
