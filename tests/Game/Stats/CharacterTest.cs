using Tests.Framework;

namespace Tests.Stats;

/// <summary>Runs each test with a character who deals 10 damage, 2 more a level, and needs 13 experience at first.</summary>
public abstract class CharacterTest() : FrameworkTest(Fixture.Empty.With("character.yaml", """
    assets:
      level: { type: StorageKey, key: level, defaultValue: "1" }
      money: { type: StorageKey, key: money }
      experience: { type: StorageKey, key: experience }
      settings:
        type: CharacterStatsSettings
        levelStorageKey: ./level
        moneyStorageKey: ./money
        expStorageKey: ./experience
        baseStats: { baseDamage: 10, damageIncreasePerLevel: 2 }
    """));
