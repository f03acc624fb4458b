/*
 * Accepts elite targets only, and reads the added share from a table by the item's exact rarity,
 * the same share that the description shows.
 */
using Game.Battle;
using Game.RaritySys;

namespace Game.Meta.ClothSys.ClothModifiers.DamageIncrease;

/// <summary>More damage to elite monsters.</summary>
[ReflectionClass]
public sealed class IncreaseElite : IIncreaseType
{
    [Designer] private readonly string _description = "Increase damage to Elite enemy on {0}";
    [Designer] private readonly RarityValuePair<float>[] _multPerRarity = [];

    public bool TryIncrease(IAttackable target, Cloth cloth, DynamicArguments? args, ref float multiplier)
    {
        if (!target.Elite)
            return false;

        // A rarity without a row gives 0 and the answer is still true, so the hit then gains
        // nothing.
        multiplier = _multPerRarity.Get(cloth.Rarity);
        return true;
    }

    public string GetDescription(Cloth? cloth) =>
        EffectText.Format(_description, EffectText.Percent(_multPerRarity.Get(cloth?.Rarity)));

    public bool HasValueFor(Rarity rarity) => _multPerRarity.Lists(rarity);
}
