using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>Reads the effects' tables.</summary>
public static class RarityValuePairExtensions
{
    /// <summary>The value for exactly this rarity, or zero: a lower rarity never stands in.</summary>
    public static T Get<T>(this RarityValuePair<T>[] table, Rarity? rarity) where T : struct
    {
        foreach (var row in table)
        {
            if (row.Rarity == rarity)
                return row.Value;
        }

        return default;
    }

    public static bool Lists<T>(this RarityValuePair<T>[] table, Rarity rarity) where T : struct =>
        table.Any(row => row.Rarity == rarity);
}
