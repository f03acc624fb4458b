namespace Game.Battle;

/// <summary>Gives everybody the battle's living units in order.</summary>
public static class TargetingExtensions
{
    internal static UnitCategorySystem Units => PerRun<Link>.Value.Units;

    /// <summary>Lowest on the screen first.</summary>
    public static IReadOnlyList<IAttackable> GetEnemiesOrdered() => Units.EnemyListSorted;

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<IAttackable> GetAlliesOrdered() => Units.AllyListSorted;

    /// <summary>The wall, for as long as it stands.</summary>
    public static IAttackable? GetFirstAlly() => GetAlliesOrdered() is [var first, ..] ? first : null;

    private sealed class Link
    {
        public UnitCategorySystem Units { get; } = Injector.Instance.Require<UnitCategorySystem>();
    }
}
