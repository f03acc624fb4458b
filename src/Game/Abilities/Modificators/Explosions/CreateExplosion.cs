using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Sets off waves of explosions wherever the watched group's shooter has aimed.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class CreateExplosion : ExplosionCreator, IModificator<IActionGroup>, IUpdatable, IGroupWatcher
{
    [Designer] private readonly ParameterScriptable? _explosionCount = null;

    private List<Vector2> _centres = null!;
    private Series _waves;

    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    [Designer] public float ExplosionInterval { get; init; }

    public int ExplosionCount => _explosionCount?.GetInt() ?? 1;

    public override float ExplosionTime => ExplosionInterval * ExplosionCount;

    public void OnInitialized(IActionGroup parent)
    {
        _centres = [];
        if (FindIn<IShootable>(ActionGroup) is { } shooter)
            shooter.Shoot += Launch;
    }

    public void Update()
    {
        if (!_waves.Advance())
            return;

        foreach (var centre in _centres)
            Explode(centre, growthTime: 0);

        if (_waves.CountStep(ExplosionInterval, ExplosionCount))
            _centres.Clear();
    }

    // A shot during a series joins it, and the earlier centres go on exploding with the new one.
    private void Launch(IAttackable target)
    {
        if (!Chances.Roll(Chance))
            return;

        if (!_centres.Contains(target.Position))
            _centres.Add(target.Position);

        _waves.Restart();
    }
}
