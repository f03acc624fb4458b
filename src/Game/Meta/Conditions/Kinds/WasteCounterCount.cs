/*
 * Watches one storage from Initialize to Dispose and adds each drop in its value to the saved
 * count.
 */
namespace Game.BetterConditions;

/// <summary>Adds up how much of a resource is spent; gains count for nothing.</summary>
public sealed class WasteCounterCount() : CountingCondition("_WasteCounterCount")
{
    [Designer] private StorageKey _storageKey = null!;
    [Designer] private int _targetCount;

    private Storage<int>? _storage;

    public override float Need => _targetCount;

    public override void Initialize()
    {
        _storage = _storageKey.GetStorage<int>();
        _storage.ValueChanged += OnValueChanged;
    }

    /// <summary>
    /// Does nothing before Initialize, since Load may dispose a goal that is already met.
    /// </summary>
    public override void Dispose() => _storage?.ValueChanged -= OnValueChanged;

    private void OnValueChanged(DynamicArguments args)
    {
        // A fall from 50 to 30 counts 20; a rise gives a negative difference and is skipped.
        if (args.TryGetArgument<OldValue<int>>(out var old) && old.Value - _storage!.Value is > 0 and var spent)
            Count(spent);
    }
}
