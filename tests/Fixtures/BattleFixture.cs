namespace Tests;

/// <summary>The real battle scene with small levels of plain monsters, which no rebalancing of the campaign touches.</summary>
public static class BattleFixture
{
    /// <summary>Stands still, has 60 health (100 in a wave), is worth 1 experience and never attacks.</summary>
    public const string Dummy = "fixtures/dummy";

    /// <summary>A dummy worth 16 experience.</summary>
    public const string Prize = "fixtures/prize";

    /// <summary>A dummy that leaves two half-size dummies behind.</summary>
    public const string Splitter = "fixtures/splitter";

    /// <summary>Walks fast and hits the wall for 10.</summary>
    public const string Biter = "fixtures/biter";

    /// <summary>Seconds of game time between two waves.</summary>
    public const int WaveBreak = 3;

    /// <summary>Seconds of game time between two batches.</summary>
    public const float SpawnDelay = 0.2f;

    /// <summary>A battle that never ends by itself and whose field stays empty, for tests that place their own monsters.</summary>
    public static ContentSource EmptyField { get; } = Waves("dummy").Patched("levels/stage-01.yaml", "enemySpawnDelay: 100000");

    public static ContentSource OneWave { get; } = Waves("dummy 2");

    /// <summary>The shipped content with an unarmed hero and these waves in its first level, each written as "dummy 3, prize".</summary>
    public static ContentSource Waves(params string[] waves) => Fixture.Content.WithWaves(waves);

    /// <inheritdoc cref="Waves"/>
    public static ContentSource WithWaves(this ContentSource content, params string[] waves) => content
        .Patched("settings/abilities.yaml", "maxAbilityCount: 0")
        .WithMonster("dummy", "")
        .WithMonster("prize", "EnemyExperience: { exp: 16 }")
        .WithMonster("splitter", "Splitting: { copyUnit: ./dummy.unit, copyCount: 2, copyScale: 0.5 }")
        .WithMonster("biter", "EnemyMove: { speed: 8 }\n  EnemyMeleeAttack: { damage: 10, reloadTime: 1, attackRange: 0.1 }")
        .With("fixtures/monster.unit.yaml", """
            layer: Enemy
            components:
              UnitBase: { radius: 0.3 }
              CircleCollider: { radius: 0.3 }
              UnitCollider: {}
              UnitPoolable: {}
              EnemyHealth: { baseHealth: 60 }
              EnemyExperience: { exp: 1 }
            """)
        .With("levels/stage-01.yaml", FormattableString.Invariant($$"""
            type: LevelSettings
            waveBreak: {{WaveBreak}}
            enemySpawnDelay: {{SpawnDelay}}
            enemies:
              - { enemy: {{Dummy}}, health: 100 }
              - { enemy: {{Prize}}, health: 100 }
              - { enemy: {{Splitter}}, health: 100 }
              - { enemy: {{Biter}}, health: 100 }
            waves: [{{string.Join(", ", waves.Select(Wave))}}]
            """));

    private static ContentSource WithMonster(this ContentSource content, string name, string components) => content
        .With($"fixtures/{name}.yaml", $"{{ type: EnemyScriptable, guid: {name}, name: {name}, enemy: ./{name}.unit }}")
        .With($"fixtures/{name}.unit.yaml", $"extends: ./monster.unit\ncomponents:\n  UnitPoolable: {{}}\n  {components}");

    private static string Wave(string wave)
    {
        var entries = wave.Split(", ")
            .Select(entry => entry.Split(' '))
            .Select(words => $"{{ enemy: fixtures/{words[0]}, count: {words.ElementAtOrDefault(1) ?? "1"} }}");
        return $"{{ enemies: [{string.Join(", ", entries)}] }}";
    }
}
