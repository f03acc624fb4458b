namespace Game.Battle;

/// <summary>Chooses monsters for the abilities to aim at.</summary>
[AutoRegistry]
public sealed class TargetingSystem : VexSystemBase
{
    private readonly List<IAttackable> _candidates = [];
    [Inject] private readonly UnitCategorySystem _units = null!;

    /// <summary>The monster in range that is nearest to the wall, however far it is from the shooter.</summary>
    public IAttackable? GetNearestTarget(
        Vector2 origin, bool radialRange, float range, ICollection<IAttackable>? exceptionTargets, bool calculateFromCenter)
    {
        var reach = new Reach(origin, radialRange, range, calculateFromCenter);
        var enemies = _units.EnemyListSorted;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (IsOpen(enemies[i], exceptionTargets) && reach.Touches(enemies[i]))
                return enemies[i];
        }

        return null;
    }

    /// <summary>Any monster, each as likely as the next; only those in range when <paramref name="useOrigin"/> is set.</summary>
    public IAttackable? GetRandomTarget(
        ICollection<IAttackable>? exceptionTargets,
        bool useOrigin,
        Vector2 origin,
        bool radialRange,
        float range,
        bool calculateFromCenter)
    {
        var reach = new Reach(origin, radialRange, range, calculateFromCenter);
        var enemies = _units.EnemyList;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (IsOpen(enemies[i], exceptionTargets) && (!useOrigin || reach.Touches(enemies[i])))
                _candidates.Add(enemies[i]);
        }

        var target = _candidates.Count > 0 ? Rng.Play.Pick(_candidates) : null;
        _candidates.Clear();
        return target;
    }

    // The sorted list still holds those that have died since this frame's sort.
    private static bool IsOpen(IAttackable enemy, ICollection<IAttackable>? exceptions) =>
        enemy is not UnitHealth { IsDead: true } && exceptions?.Contains(enemy) != true;

    /// <summary>A circle or a horizontal band, which a monster's edge need only touch.</summary>
    private readonly record struct Reach(Vector2 Origin, bool IsRadial, float Range, bool FromCenter)
    {
        public bool Touches(IAttackable enemy)
        {
            var offset = enemy.Position - (FromCenter ? Origin with { X = 0 } : Origin);
            return Range >= (IsRadial ? offset.Length() : MathF.Abs(offset.Y)) - enemy.Radius;
        }
    }
}
