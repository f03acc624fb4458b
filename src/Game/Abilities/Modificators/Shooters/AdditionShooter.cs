/*
 * Subscribes to the Shoot event of the AbilityShooter in ActionGroup and answers its shots inside
 * the same call. Count, interval and position are read from that shooter, and fall back to zero
 * when none was found.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Repeats every shot of another group's burst, if asked at a monster that this attack has not yet shot at.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class AdditionShooter : AbilityModificator, IModificator<IActionGroup>, ISingleModificator, IShootable, IGroupWatcher
{
    [Inject] private readonly TargetingSystem _targetingSystem = null!;
    private HashSet<IAttackable> _exceptionTargets = null!;
    private IShootable? _shooter;

    public event Action<IAttackable>? Shoot;

    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    [Designer] public bool FindNewTarget { get; init; }

    public int ShootCount => _shooter?.ShootCount ?? 0;

    public float ShootInterval => _shooter?.ShootInterval ?? 0;

    public Vector2 ShootPosition => _shooter?.ShootPosition ?? Vector2.Zero;

    public void OnInitialized(IActionGroup parent)
    {
        _shooter = FindIn<AbilityShooter>(ActionGroup);
        if (_shooter is null)
            return;

        _exceptionTargets = [];
        _shooter.Shoot += Repeat;
        AtEveryReload(_exceptionTargets.Clear);
    }

    private void Repeat(IAttackable watchedTarget)
    {
        // Added before the search, so the extra shot cannot pick the monster just shot at. After a
        // shot at A and its extra at B, another at A looks for a third, until a reload clears the
        // set.
        _exceptionTargets.Add(watchedTarget);
        var target = FindNewTarget
            ? _targetingSystem.GetNearestTarget(ShootPosition, true, float.MaxValue, _exceptionTargets, false)
            : watchedTarget;
        if (target is null)
            return;

        _exceptionTargets.Add(target);
        Shoot?.Invoke(target);
    }
}
