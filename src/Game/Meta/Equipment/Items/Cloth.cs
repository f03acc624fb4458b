using Game.GUIDSys;
using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>One piece of equipment that the player owns.</summary>
public sealed class Cloth
{
    private const string Seen = "true";
    private const string Unseen = "false";

    /// <summary>The item's own identity, by which a slot remembers it.</summary>
    public string GUID { get; private set; } = "";

    public string GUIDScriptable { get; private set; } = "";

    public string GUIDRarity { get; private set; } = "";

    public ClothScriptable Scriptable { get; private set; } = null!;

    public Rarity Rarity { get; private set; } = null!;

    /// <summary>Whether the player has seen the item.</summary>
    public bool Checked => CheckValue == Seen;

    public string Name => Scriptable.Name;

    public Sprite Icon => Scriptable.Icons[Rarity];

    [Saved("checkValue")] private string CheckValue { get; set; } = Unseen;

    public void Initialize(ClothScriptable newClothScriptable)
    {
        GUID = Rng.NewIdentity();
        Scriptable = newClothScriptable;
        GUIDScriptable = newClothScriptable.GUID;
    }

    public void ChangeRarity(Rarity newRarity)
    {
        Rarity = newRarity;
        GUIDRarity = newRarity.GUID;
        VexEventSystem.Instance.GetVexAction<IClothListener>(listener => listener.OnClothRarityChanged(this));
    }

    public void Check() => CheckValue = Seen;

    /// <summary>Marks the item as seen and announces it, so that the record and the badges follow.</summary>
    public void CheckAndAnnounce()
    {
        Check();
        VexEventSystem.Instance.GetVexAction<IClothCheckListener>(listener => listener.OnClothChecked(this));
    }

    /// <summary>Finds the assets of an item that was read back; false when the game no longer has one of them.</summary>
    internal bool TryResolve(GUIDSystem registry)
    {
        if (registry.Find<ClothScriptable>(GUIDScriptable) is not { } type || registry.Find<Rarity>(GUIDRarity) is not { } rarity)
            return false;

        Scriptable = type;
        Rarity = rarity;
        return true;
    }
}
