/*
 * Hooks both sides of each hit of its dealer: the selected target's bonus goes into the shared
 * damage multiplier before the damage is dealt and comes out again afterwards. The stored bonuses
 * grow hit by hit and are cleared at each reload.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Makes every further hit on the same monster within one attack hurt more, up to a limit.</summary>
[ReflectionClass("Modificator/Damage")]
public sealed class DamageMultiplier : AbilityModificator, IModificator<IModificatorDamagable>
{
    private IModificatorDamagable _damagable = null!;
    private Dictionary<IAttackable, float> _bonuses = null!;

    [Designer] public ParameterScriptable MultiplierOnAttack { get; init; } = null!;

    [Designer] public ParameterScriptable MultiplierLimit { get; init; } = null!;

    public void OnInitialized(IModificatorDamagable parent)
    {
        _damagable = parent;
        _bonuses = [];
        parent.OnTargetSelected += AddBonus;
        parent.OnTargetAttacked += TakeBonusBack;
        AtEveryReload(_bonuses.Clear);
    }

    private void AddBonus(IAttackable target)
    {
        // With a step of 0.2 and a limit of 0.5, successive hits on one monster add 0.2, 0.4 and
        // 0.5.
        var bonus = MathF.Min(_bonuses.GetValueOrDefault(target) + MultiplierOnAttack.GetFloat(), MultiplierLimit.GetFloat());
        _bonuses[target] = bonus;
        _damagable.AddDamageMultiplier(bonus);
    }

    private void TakeBonusBack(Vector2 attackPos, IAttackable target) =>
        _damagable.AddDamageMultiplier(-_bonuses.GetValueOrDefault(target));
}
