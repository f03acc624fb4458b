using Game.Battle;
using Game.RaritySys;

namespace Game.Meta.ClothSys.ClothModifiers.DamageIncrease;

/// <summary>More damage to monsters that still have a share of their health.</summary>
[ReflectionClass]
public sealed class IncreaseHealth : IIncreaseType
{
    [Designer] private readonly string _description = "Increase damage to enemy with health more than {0} on {1}";
    [Designer] private readonly RarityValuePair<Pair>[] _multPerRarity = [];

    public bool TryIncrease(IAttackable target, Cloth cloth, DynamicArguments? args, ref float multiplier)
    {
        var pair = _multPerRarity.Get(cloth.Rarity);
        if (target.HealthRemain / target.MaxHealth < pair.HealthPrecent)
            return false;

        multiplier = pair.DamageMultiplier;
        return true;
    }

    public string GetDescription(Cloth? cloth)
    {
        var pair = _multPerRarity.Get(cloth?.Rarity);
        return EffectText.Format(_description, EffectText.Percent(pair.HealthPrecent), EffectText.Percent(pair.DamageMultiplier));
    }

    public bool HasValueFor(Rarity rarity) => _multPerRarity.Lists(rarity);

    /// <summary>The share of its health that a monster must have, and the share of the hit that is then added.</summary>
    public readonly struct Pair
    {
        [Designer] public float HealthPrecent { get; init; }

        [Designer] public float DamageMultiplier { get; init; }
    }
}
