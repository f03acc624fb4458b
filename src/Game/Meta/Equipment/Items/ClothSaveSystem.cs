using Game.GUIDSys;

namespace Game.Meta.ClothSys;

/// <summary>Keeps the owned items in the preferences, and gives a new player the first one.</summary>
[AutoRegistry(-1)]
public sealed class ClothSaveSystem : VexSystemBase, IInitializable, IClothSystemListener, IClothListener, IClothCheckListener
{
    public const string Key = "cloths_save";

    [Inject] private readonly ClothSystem _clothSystem = null!;
    [Inject] private readonly ClothSystemSettings _clothSystemSettings = null!;
    [Inject] private readonly Lazy<GUIDSystem> _guidSystem = null!;
    private readonly HashSet<Cloth> _savedCloths = [];

    public void Initialize()
    {
        if (!Prefs.TryGetRecord<ClothList>(Key, out var record))
        {
            _clothSystem.AddCloth(_clothSystemSettings.DefaultCloth.GetInstance(_clothSystemSettings.DefaultRarity));
            return;
        }

        // An item whose type or rarity is unknown can't be shown, but stays in the record in case an update brings it back.
        var registry = _guidSystem.Value;
        _savedCloths.UnionWith(record.Cloths.OfType<Cloth>());
        _clothSystem.AddCloths([.. _savedCloths.Where(cloth => cloth.TryResolve(registry))]);
    }

    public void ClothAdded(Cloth cloth, DynamicArguments? args)
    {
        _savedCloths.Add(cloth);
        SaveUnlessMoreFollow(args);
    }

    public void ClothRemoved(Cloth cloth, DynamicArguments? args)
    {
        _savedCloths.Remove(cloth);
        SaveUnlessMoreFollow(args);
    }

    public void OnClothRarityChanged(Cloth cloth)
    {
        _savedCloths.Add(cloth);
        Save();
    }

    public void OnClothChecked(Cloth cloth) => Save();

    private void SaveUnlessMoreFollow(DynamicArguments? args)
    {
        if (CollectionTag.EndsBatch(args))
            Save();
    }

    private void Save() => Prefs.SetRecord(Key, new ClothList { Cloths = [.. _savedCloths] });

    private sealed class ClothList
    {
        [Saved("cloths")] public List<Cloth?> Cloths { get; init; } = [];
    }
}
