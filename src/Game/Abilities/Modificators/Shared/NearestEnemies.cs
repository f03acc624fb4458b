using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Finds monsters by their distance from a point. Of two equally near, the one nearer the wall comes first.</summary>
internal static class NearestEnemies
{
    /// <param name="enemies">The monsters, in the order of <see cref="UnitCategorySystem.EnemyListSorted"/>.</param>
    public static IAttackable? FindLiving(IReadOnlyList<IAttackable> enemies, Vector2 point)
    {
        IAttackable? nearest = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < enemies.Count; i++)
        {
            var distance = Vector2.DistanceSquared(point, enemies[i].Position);
            if (distance < least && enemies[i].HealthRemain > 0)
                (nearest, least) = (enemies[i], distance);
        }

        return nearest;
    }

    /// <summary>Fills the list with the places of the nearest few, nearest first, without sorting the whole crowd.</summary>
    public static void FindPositions(IReadOnlyList<IAttackable> enemies, Vector2 point, int count, List<Vector2> positions)
    {
        positions.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            var position = enemies[i].Position;
            var distance = Vector2.DistanceSquared(point, position);
            var rank = positions.Count;
            while (rank > 0 && Vector2.DistanceSquared(point, positions[rank - 1]) > distance)
                rank--;

            if (rank >= count)
                continue;

            if (positions.Count == count)
                positions.RemoveAt(count - 1);

            positions.Insert(rank, position);
        }
    }
}
