namespace Game.Utils;

/// <summary>Receives the clip events of an attack on objects that share the animation but do not attack.</summary>
public sealed class AttackAnimatorStub : Component
{
    public void InvokeAttack()
    {
    }

    public void CancelAttack()
    {
    }
}
