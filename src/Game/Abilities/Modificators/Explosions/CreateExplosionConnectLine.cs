/*
 * Listens to the group's explosion maker and, for each explosion, takes an effect from the pool
 * and stretches it from the shooter's ShootPosition.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Draws a line effect from the turret to each explosion.</summary>
[ReflectionClass("Modificator/Misc")]
public sealed class CreateExplosionConnectLine : AbilityModificator, IModificator<IModificatorExplodable>
{
    [Designer] public PoolableEffect Line { get; init; } = null!;

    public void OnInitialized(IModificatorExplodable parent) => parent.OnExplosionCreated += CreateLine;

    private void CreateLine(Projectile? explosion, Vector2 position, float radius)
    {
        var effect = EffectPool.GetEffect(Line, position);
        // The effect is already out of the pool here, so without a LineEffect or a shooter it is
        // released at once.
        if (effect.Get<LineEffect>() is { } line && Ability?.Shooter is { } turret)
            line.Activate(turret.ShootPosition, position);
        else
            effect.ForceRelease();
    }
}
