namespace Game.Meta.SlotSys;

/// <summary>A place on the character for one kind of equipment, and what its levels cost and give.</summary>
[FoundByCode]
public sealed class CharacterSlot : Asset
{
    [Designer, Unique] public string GUID { get; init; } = null!;

    [Designer] public new string Name { get; init; } = "";

    /// <summary>Stands for the slot while it is empty.</summary>
    [Designer] public Sprite Icon { get; init; } = null!;

    /// <summary>Stands for the slot's copies.</summary>
    [Designer] public Sprite MiniIcon { get; init; } = null!;

    /// <summary>Far beyond what play reaches, and low enough that no price or damage overflows.</summary>
    public const int MostLevel = 10_000;

    /// <summary>The copies it takes to reach a level.</summary>
    public static int GetPriceCopies(int level) => level;

    /// <summary>The money it takes to reach a level.</summary>
    public static int GetPrice(int level) => level * (level - 1) * 3 / 2 + 102;

    /// <summary>The damage of a level: 2 a level up to 10, 3 a level up to 20, and so on.</summary>
    public static int GetDamage(int level)
    {
        var tens = (int)MathF.Floor((level - 1) / 10f);
        return (level - 10 * tens - 1) * (tens + 2) + tens * (5 * tens + 16) + 2;
    }
}
