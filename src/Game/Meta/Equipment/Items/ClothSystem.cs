using Game.Meta.SlotSys;

namespace Game.Meta.ClothSys;

/// <summary>The equipment that the player owns.</summary>
[AutoRegistry]
public sealed class ClothSystem : VexSystemBase, IInitializable
{
    private readonly HashSet<Cloth> _cloths = [];

    // Made when first asked for: the slots look their items up as they load, so they must be made after the items are.
    [Inject] private readonly Lazy<SlotStatsSystem> _slotStatsSystem = null!;

    public IReadOnlyCollection<Cloth> Clothes => _cloths;

    /// <summary>Every item type in the game.</summary>
    public IReadOnlyList<ClothScriptable> AllCloths { get; private set; } = [];

    /// <summary>The owned items that no slot holds, worked out afresh at each enumeration.</summary>
    public IEnumerable<Cloth> FreeClothes => GetFreeClothes();

    public void Initialize() => AllCloths = Content.LoadAll<ClothScriptable>();

    public IEnumerable<Cloth> GetFreeClothes()
    {
        return _cloths.Except(_slotStatsSystem.Value.Stats.Values.Select(stats => stats.Cloth).OfType<Cloth>());
    }

    public void AddCloth(Cloth cloth, DynamicArguments? arguments = null)
    {
        if (_cloths.Add(cloth))
            GetVexAction<IClothSystemListener>(listener => listener.ClothAdded(cloth, arguments));
    }

    public void RemoveCloth(Cloth cloth, DynamicArguments? arguments = null)
    {
        if (_cloths.Remove(cloth))
            GetVexAction<IClothSystemListener>(listener => listener.ClothRemoved(cloth, arguments));
    }

    /// <summary>Adds items as one batch, which is saved once.</summary>
    public void AddCloths(IReadOnlyList<Cloth> cloths) => InBatch(cloths, AddCloth);

    /// <summary>Removes items as one batch, which is saved once.</summary>
    public void RemoveCloths(IReadOnlyList<Cloth> cloths) => InBatch(cloths, RemoveCloth);

    private static void InBatch(IReadOnlyList<Cloth> cloths, Action<Cloth, DynamicArguments> change)
    {
        var arguments = new DynamicArguments();
        for (var i = 0; i < cloths.Count; i++)
        {
            arguments.AddArgument(new CollectionTag { LastIndex = i == cloths.Count - 1 });
            change(cloths[i], arguments);
        }
    }
}
