/*
 * Subscribes to the exploder whose exact class is ExploderForActivation, and starts the inherited
 * burst at each explosion's position.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Shoots from the centre of each explosion of the watched group.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class ShooterAfterExplosion : TriggeredShooter
{
    [Designer] public TypeContainer<IModificatorExplodable> ExploderForActivation { get; init; } = new();

    protected override void Watch()
    {
        // The burst fires only at a target that is not null, hence the placeholder at the centre.
        if (ExploderForActivation.Type is { } kind && FindIn<IModificatorExplodable>(ActionGroup, kind) is { } exploder)
            exploder.OnExplosionCreated += (_, position, _) => Trigger(position, new EmptyAttackable(position));
    }
}
