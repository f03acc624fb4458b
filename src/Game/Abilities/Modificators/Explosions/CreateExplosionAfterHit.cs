using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Sets off an explosion at every hit that its group's first dealer lands.</summary>
[ReflectionClass("Modificator/Explosion")]
public sealed class CreateExplosionAfterHit : ExplosionCreator, IModificator<IModificatorDamagable>
{
    /// <summary>How long the picture takes to grow; the damage is dealt at once.</summary>
    [Designer] public float ExplosionExpandTime { get; init; }

    public override float ExplosionTime => ExplosionExpandTime;

    public void OnInitialized(IModificatorDamagable parent) => parent.OnAttackSucceed += Triggered;

    private void Triggered(Vector2 attackPos, IAttackable target)
    {
        if (Chances.Roll(Chance))
            Explode(attackPos, ExplosionExpandTime);
    }
}
