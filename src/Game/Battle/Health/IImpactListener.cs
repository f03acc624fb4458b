namespace Game.Battle;

/// <summary>Hears of blocked hits.</summary>
[Listener]
public interface IImpactListener
{
    /// <summary>The arguments hold a <see cref="DodgeStruct"/>.</summary>
    void OnDodge(IAttackable target, DynamicArguments? args);
}
