/*
 * Leaves the stretching between the two points to subclasses through Activate, and has the content
 * check demand a PoolableEffect on the same object.
 */
namespace Game.Battle;

/// <summary>A pooled effect that spans two points.</summary>
public abstract class LineEffect : Component, IChecked
{
    [Designer] protected ParticleSystem[] StretchParts { get; private set; } = [];

    public abstract void Activate(Vector2 startPos, Vector2 endPos);

    public void Check(ContentCheck check) =>
        check.Require(Get<PoolableEffect>() is not null, $"{GetType().Name} needs a PoolableEffect beside it");
}
