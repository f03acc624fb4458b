/*
 * Waits for the MovingLaser of its parents to announce a segment, then sweeps a circle as wide as
 * the beam along it and strikes each IAttackable found. Without both a MovingLaser and a
 * SetLaserWidth it never subscribes, so the attack can rely on its fields.
 */
using Game.Battle;
using Game.StatSys;
using Game.Utils;

namespace Game.AbilitySys.Modificators;

/// <summary>Hurts everything along its group's beams, nearest first.</summary>
[ReflectionClass("Modificator/Laser")]
public sealed class DamagableLaser : DamageDealer, IMultipleTypeTargeted
{
    private static readonly Type[] ParentKinds = [typeof(MovingLaser), typeof(SetLaserWidth)];

    private SetLaserWidth _laserWidth = null!;
    private CastHit[] _hits = null!;

    [Designer] public ParameterScriptable AttackParametr { get; init; } = null!;

    /// <summary>A factor for the monster that stands at the beam's very end.</summary>
    [Designer] public ParameterScriptable? MainTargetDamageMultiplierParametr { get; init; }

    public IEnumerable<Type> TargetTypes => ParentKinds;

    protected override ParameterScriptable Damage => AttackParametr;

    public void Initialize(object[] obj)
    {
        var laser = obj.OfType<MovingLaser>().FirstOrDefault();
        var width = obj.OfType<SetLaserWidth>().FirstOrDefault();
        if (laser is null || width is null)
            return;

        Prepare();
        _laserWidth = width;
        // Reused for each beam; only the first count entries belong to the current cast.
        _hits = new CastHit[MaxTargets];
        laser.OnLaserSetted += Attack;
    }

    private void Attack(Vector2 start, Vector2 end)
    {
        CalculateExtension.CalculateAngleAndLength(start, end, out var direction, out var length);
        var count = Physics.CircleCast(start, _laserWidth.Size / 2, direction, length, AttackLayer, _hits);
        // Rolled once before the loop, so all targets of this beam share one damage roll.
        var damage = RollDamage();
        var mainTargetFactor = MainTargetDamageMultiplierParametr?.GetFloat() ?? 1;
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Collider.Get<IAttackable>() is not { } target)
                continue;

            var point = target.Position;
            // With damage 10 and a multiplier of 1.5, the monster at the end takes 15 and the
            // others 10, before the dealer's own multiplier.
            var factor = point.IsNear(end) ? mainTargetFactor : 1;
            Strike(new Hit(target, this, Source: start, AttackPoint: point, Impact: point), damage * factor);
        }
    }
}
