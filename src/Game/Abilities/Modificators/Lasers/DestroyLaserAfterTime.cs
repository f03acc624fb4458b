using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Releases each beam just after the next shot is due, so that a burst looks like one unbroken ray.</summary>
[ReflectionClass("Modificator/Laser")]
public sealed class DestroyLaserAfterTime : TimedRelease, IMultipleTypeTargeted
{
    private const float Overlap = 0.05f;

    private static readonly Type[] ParentKinds = [typeof(IProjectileCreatable)];

    [Designer] public ParameterScriptable ShootIntervalParameter { get; init; } = null!;

    public float DestroyTime => ShootIntervalParameter.GetFloat() + Overlap;

    public IEnumerable<Type> TargetTypes => ParentKinds;

    public void Initialize(object[] obj)
    {
        if (obj.OfType<IProjectileCreatable>().FirstOrDefault() is { } creator)
            creator.OnProjectileCreated += (beam, _, _) => ReleaseAfter(beam, DestroyTime);
    }
}
