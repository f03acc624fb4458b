namespace Game.Battle;

/// <summary>Hears of the damage, healing and death of every unit.</summary>
[Listener]
public interface IHealthListener
{
    /// <summary>The last chance to change a hit. Each listener sees <paramref name="damage"/> as the one before left it.</summary>
    void OnDamageCompute(IAttackable target, float originalDamage, ref float damage, DynamicArguments? args)
    {
    }

    void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
    }

    /// <summary><paramref name="damageTaken"/> is the healing asked for, which may be more than was missing.</summary>
    void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
    }

    void OnDead(IAttackable target, DynamicArguments? args)
    {
    }
}
