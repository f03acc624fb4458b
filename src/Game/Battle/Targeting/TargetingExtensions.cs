namespace Game.Battle;

/// <summary>The battle's living units in order.</summary>
public static class TargetingExtensions
{
    /// <summary>Lowest on the screen first.</summary>
    public static IReadOnlyList<IAttackable> GetEnemiesOrdered(this UnitCategorySystem units) => units.EnemyListSorted;

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<IAttackable> GetAlliesOrdered(this UnitCategorySystem units) => units.AllyListSorted;

    /// <summary>The wall, for as long as it stands.</summary>
    public static IAttackable? GetFirstAlly(this UnitCategorySystem units) =>
        units.GetAlliesOrdered() is [var first, ..] ? first : null;
}
