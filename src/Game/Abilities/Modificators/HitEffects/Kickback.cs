/*
 * Listens for the dealer's successful hits and adds an impulse along the line from the attack
 * point to the target, with the power read anew at each push. Targets without EnemyHealth or
 * EnemyMove stay put.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Pushes a monster away from the point where it was hit.</summary>
[ReflectionClass("Modificator/Kickback")]
public sealed class Kickback : IModificator<IModificatorDamagable>
{
    [Designer] private readonly ParameterScriptable _impulsePower = null!;

    public float ImpulsePower => _impulsePower.GetFloat();

    public void OnInitialized(IModificatorDamagable parent) => parent.OnAttackSucceed += Push;

    private void Push(Vector2 attackPos, IAttackable target)
    {
        if (target is EnemyHealth enemy && enemy.Get<EnemyMove>() is { } move)
            move.AddImpulse((target.Position - attackPos).Normalized(), ImpulsePower);
    }
}
