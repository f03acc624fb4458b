/*
 * Enlarges hits while their damage is being computed. From Initialize to Dispose the effect is
 * registered as a health listener; it puts each hit on a monster to the increase type, which
 * decides whether the hit qualifies and what share to add.
 */
using Game.Battle;
using Game.RaritySys;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers.DamageIncrease;

/// <summary>Adds to every hit on the monsters that its increase type accepts.</summary>
[ReflectionClass("Modifiers/Cloth")]
public class HealthIncreaser : IClothModifier, IDescriptionProvider, IRarityScaled, IHealthListener
{
    [Designer, SelectClass] private readonly IIncreaseType _increaseType = null!;
    private Cloth _cloth = null!;

    public void Initialize(Cloth cloth)
    {
        _cloth = cloth;
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(this);
    }

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RemoveListener(this);
        GC.SuppressFinalize(this);
    }

    public void OnDamageCompute(IAttackable target, float originalDamage, ref float damage, DynamicArguments? args)
    {
        // Hits on the player's own wall come this way too.
        var multiplier = 0f;
        // The bonus is a share of the original hit, not of the running damage, so several such
        // effects add up without compounding: on a hit of 100, shares of 0.2 and 0.1 give 130, not
        // 132.
        if (target is EnemyHealth && _increaseType.TryIncrease(target, _cloth, args, ref multiplier))
            damage += multiplier * originalDamage;
    }

    public string GetDescription(DynamicArguments? args) => _increaseType.GetDescription(EffectText.ItemOf(args) ?? _cloth);

    public bool HasValueFor(Rarity rarity) => _increaseType.HasValueFor(rarity);
}
