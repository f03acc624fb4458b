namespace Game.StatSys;

/// <summary>The character's growth, and where the level, money and experience are stored.</summary>
[AutoRegistry]
public sealed class CharacterStatsSettings : Asset
{
    [Designer] public StorageKey LevelStorageKey { get; init; } = null!;

    [Designer] public StorageKey MoneyStorageKey { get; init; } = null!;

    [Designer] public StorageKey ExpStorageKey { get; init; } = null!;

    [Designer] public CharacterBaseStats BaseStats { get; init; } = new();
}
