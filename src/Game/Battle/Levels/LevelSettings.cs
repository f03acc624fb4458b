using Game.Meta.RewardSys;

namespace Game.Battle;

/// <summary>One stage: its waves, their timing, how strong its monsters are and what it pays.</summary>
public sealed class LevelSettings : Asset, IChecked
{
    /// <summary>Added to the monsters' damage multiplier.</summary>
    [Designer] public float EnemyDamageModificator { get; init; }

    /// <summary>Only shown to the player: the health that counts is in <see cref="Enemies"/>.</summary>
    [Designer] public float EnemyHealthModificator { get; init; }

    /// <summary>Seconds from a wave's last batch to the next wave.</summary>
    [Designer] public float WaveBreak { get; init; }

    /// <summary>Seconds between two batches of a wave.</summary>
    [Designer] public float EnemySpawnDelay { get; init; }

    [Designer] public WaveStruct[] Waves { get; init; } = [];

    /// <summary>Marks a placeholder, whose stars stop counting once the real level replaces it.</summary>
    [Designer] public bool Fake { get; init; }

    [Designer] public EnemyHealth[] Enemies { get; init; } = [];

    /// <summary>In order of precedence: a lost battle's share is spent on the first ones first.</summary>
    [Designer] public IReadOnlyList<IReward> Rewards { get; init; } = [];

    [Designer] public ChestRewards ChestRewards { get; init; } = new();

    [Designer] public ChestLevelRewardType ChestLevelRewardType { get; init; }

    public bool TryGetHealth(EnemyScriptable? enemy, out int health)
    {
        foreach (var entry in Enemies)
        {
            if (entry.Enemy != enemy)
                continue;

            health = entry.Health;
            return true;
        }

        health = 0;
        return false;
    }

    public void Check(ContentCheck check)
    {
        // Loops rather than queries over the waves, whose code would be compiled at start for these records alone.
        var enemies = new List<EnemyScriptable>();
        var (wavesHaveMonsters, countsArePositive) = (true, true);
        foreach (var wave in Waves)
        {
            wavesHaveMonsters &= wave.Enemies.Length > 0;
            foreach (var spawn in wave.Enemies)
            {
                countsArePositive &= spawn.Count >= 1;
                if (!enemies.Contains(spawn.Enemy))
                    enemies.Add(spawn.Enemy);
            }
        }

        check.Require(Waves.Length > 0, "A level needs at least one wave.");
        check.Require(wavesHaveMonsters, "A wave needs at least one monster.");
        check.Require(countsArePositive, "A wave's count must be at least 1.");

        foreach (var enemy in enemies)
        {
            var baseHealth = enemy.Enemy.Get<Battle.EnemyHealth>()?.BaseHealth ?? 0;
            if (!TryGetHealth(enemy, out var health))
                check.Fail($"The health table lacks '{enemy.Name}'.");
            else if (health < baseHealth)
                check.Fail($"The health table gives '{enemy.Name}' {health}, less than its base health of {baseHealth}.");
        }

        CheckShownHealth(check);
        check.WarnUnless(!Fake, "A placeholder stage: its stars stop counting once a real one takes its place, so ship none.");
    }

    // The stage's window shows the increase, while the table is what the monsters get: the two must agree.
    private void CheckShownHealth(ContentCheck check)
    {
        foreach (var entry in Enemies)
        {
            var baseHealth = entry.Enemy.Enemy.Get<Battle.EnemyHealth>()?.BaseHealth ?? 0;
            var shown = baseHealth * (1 + EnemyHealthModificator);
            if (MathF.Abs(entry.Health - shown) > 1)
                check.Warn(FormattableString.Invariant($"The health table gives '{entry.Enemy.Name}' {entry.Health}, but the stage's window shows {EnemyHealthModificator:+0.##;-0.##;0} health, which makes {shown:0.#}."));
        }
    }

    /// <summary>The monsters of one wave, in the order in which they come.</summary>
    public readonly record struct WaveStruct
    {
        [Designer] public EnemySpawnStruct[] Enemies { get; init; }
    }

    /// <summary>A run of monsters of one kind.</summary>
    public readonly record struct EnemySpawnStruct
    {
        [Designer] public EnemyScriptable Enemy { get; init; }

        [Designer] public int Count { get; init; }
    }

    /// <summary>The health of one kind of monster in this level.</summary>
    public readonly record struct EnemyHealth
    {
        [Designer] public EnemyScriptable Enemy { get; init; }

        [Designer] public int Health { get; init; }
    }
}
