using Game.GUIDSys;
using Game.Meta.SlotSys;
using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>A type of equipment: its looks, its slot and the effects that each rarity adds.</summary>
[FoundByCode]
public sealed class ClothScriptable : Asset, IGUIDResource, IChecked
{
    [Designer] private readonly RarityModifierPair[] _modifierPairs = [];
    private Dictionary<Rarity, Sprite>? _icons;

    [Designer, Unique] public string GUID { get; init; } = null!;

    [Designer] public new string Name { get; init; } = "";

    [Designer] public string Description { get; init; } = "";

    [Designer] public IconRarity[] IconsRarities { get; init; } = [];

    [Designer] public CharacterSlot CharacterSlot { get; init; } = null!;

    public IReadOnlyDictionary<Rarity, Sprite> Icons => _icons ??= IconsRarities.ToDictionary(pair => pair.Rarity, pair => pair.Icon);

    public IReadOnlyList<RarityModifierPair> RarityModifierPairs => _modifierPairs;

    /// <summary>A new, unseen item of this type, which has yet to be given a rarity.</summary>
    public Cloth GetInstance()
    {
        var cloth = new Cloth();
        cloth.Initialize(this);
        return cloth;
    }

    /// <summary>A new, unseen item of this type and a rarity.</summary>
    public Cloth GetInstance(Rarity rarity)
    {
        var cloth = GetInstance();
        cloth.ChangeRarity(rarity);
        return cloth;
    }

    /// <summary>The templates of the effects that a rarity enjoys: its own and those of every lower one.</summary>
    public IEnumerable<IClothModifier> GetModifiers(Rarity rarity) =>
        _modifierPairs.Where(pair => pair.Rarity.Rating <= rarity.Rating).SelectMany(pair => pair.Modifiers);

    void IChecked.Check(ContentCheck check)
    {
        check.Require(IconsRarities.DistinctBy(pair => pair.Rarity).Count() == IconsRarities.Length, "a rarity has two icons");
        foreach (var rarity in IconsRarities.Select(pair => pair.Rarity))
        {
            var isComplete = GetModifiers(rarity).OfType<IRarityScaled>().All(effect => effect.HasValueFor(rarity));
            check.Require(isComplete, $"an effect has no value for {rarity.Name}, and would do nothing on such an item");
        }
    }
}
