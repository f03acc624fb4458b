/*
 * Plays waves through the real spawner and checks their timing, places, health and damage, and
 * also the sorted lists of units. BattleFixture.Waves writes the waves as content, and Patched
 * lays further settings over it before the battle starts. Diary listens to spawner events and
 * stamps them with the game time, which lets a test read a whole battle as one line of text.
 */
using Game.Battle;

namespace Tests.Battles;

public sealed class WaveTests
{
    [Fact]
    public void Waves_come_in_growing_batches_with_a_break_after_all_but_the_last()
    {
        var content = BattleFixture.Waves("dummy 2", "dummy", "dummy 5", "dummy", "dummy 4").Patched("settings/battle.yaml", """
            assets:
              enemies: { firstWavesCount: 2, firstWavesEnemySpawnCount: 1, startEnemySpawnCount: 2 }
            """);
        using var game = TestGame.InBattle(content);
        var diary = Diary.Listen();

        game.Wait(20);

        // Spawns at the same moment share a key and become one number, the batch size. GroupBy
        // keeps the order of first appearance, so the story stays in time order.
        var story = diary.Events.GroupBy(e => (e.Time, e.What)).Select(same => same.Key.What == "+" ? $"{same.Count()}" : same.Key.What);
        // "[" ends a break, "]" starts one. The first two waves spawn singly, the third in batches
        // of 2 (5 = 2 + 2 + 1) and the fifth in 3 (4 = 3 + 1). No "]" follows the last wave.
        Assert.Equal("[ 1 1 ] [ 1 ] [ 2 2 1 ] [ 1 ] [ 3 1", string.Join(" ", story));
        // The first wave spawns its two monsters one by one, so the events begin "[", "+", "+",
        // "]", "[": 0 to 1 is the spawn delay and 3 to 4 the break.
        Assert.Equal(BattleFixture.SpawnDelay, diary.Events[1].Time - diary.Events[0].Time, 0.03f);
        Assert.Equal(BattleFixture.WaveBreak, diary.Events[4].Time - diary.Events[3].Time, 0.03f);
    }

    /// <summary>
    /// With a spread of 0 all share one x, so no gap can be asked for, and spawning must still
    /// finish.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f), InlineData(0f, 0f)]
    public void Monsters_appear_inside_the_spawn_box_and_apart_where_it_leaves_room(float spread, float leastGap)
    {
        // The invariant culture keeps the decimal point; a decimal comma would split a number in
        // two inside the YAML list.
        var box = FormattableString.Invariant($"{{ spawnSpread: [{spread}, 0], spawnSpace: 0.5 }}");
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 30")
            .Patched("scenes/battle.yaml", $"children: {{ Spawner: {{ components: {{ LevelEnemySpawner: {box} }} }} }}"));

        game.WaitForEnemies(30);

        var xs = game.Enemies.ConvertAll(enemy => enemy.Position.X);
        Assert.All(xs, x => Assert.InRange(x, -spread, spread));
        // Compares neighbours in the list, not all pairs: a box 4 wide has room for just 9
        // monsters spaced 0.5 apart, and 30 are spawned.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) >= leastGap));
    }

    [Fact]
    public void A_wave_monster_has_the_levels_health_and_damage()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("biter")
            .Patched("levels/stage-01.yaml", "{ enemyDamageModificator: 0.5, enemyHealthModificator: 9 }")
            .Patched("settings/battle.yaml", "assets: { enemy-damage: { parameter: !FloatParameter { baseValue: 0.2 } } }"));

        // Stops as soon as the wall has lost anything, so the 17 below is the damage of the first
        // blow.
        game.WaitUntil(() => game.Wall.HealthRemain < game.Wall.MaxHealth);

        Assert.Equal(100, game.Enemies[0].MaxHealth);
        Assert.Equal(17, game.Wall.MaxHealth - game.Wall.HealthRemain, 0.01f);
    }

    [Fact]
    public void A_monster_that_the_levels_table_leaves_out_keeps_its_own_health()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy").Patched("levels/stage-01.yaml", "enemies: []"));

        game.WaitForEnemies(1);

        Assert.Equal((60f, 60f), (game.Enemies[0].HealthRemain, game.Enemies[0].MaxHealth));
        // A missing entry is logged as an error and does not stop the battle; the monster keeps
        // its own 60.
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("The health table lacks 'dummy'"));
    }

    [Fact]
    public void The_sorted_enemies_run_from_the_lowest_and_hold_for_the_frame()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var units = game.Get<UnitCategorySystem>();
        var high = game.Spawn(BattleFixture.Dummy, new Vector2(0, 5));
        var low = game.Spawn(BattleFixture.Dummy, new Vector2(1, 1));
        game.Step();
        Assert.Equal([low, high], units.EnemyListSorted);

        var middle = game.Spawn(BattleFixture.Dummy, new Vector2(0, 3));
        high.TryKill();
        // Until the next step the sorted list still holds the dead monster and lacks the new one,
        // so code running within a frame sees one stable order.
        Assert.Equal([low, high], units.EnemyListSorted);
        Assert.Equal(2, units.EnemyList.Count);

        game.Step();
        Assert.Equal([low, middle], units.EnemyListSorted);
        Assert.Equal([game.Wall], units.AllyListSorted);
    }

    private sealed class Diary : IEnemySpawnerListener
    {
        public List<(float Time, string What)> Events { get; } = [];

        /// <summary>
        /// Has to be called before the first wait, or the opening "[" is missed and the indexes
        /// used on Events shift.
        /// </summary>
        public static Diary Listen()
        {
            var diary = new Diary();
            VexEventSystem.Instance.GetVexAction<IEnemySpawnerListener>().RegistryListener(diary);
            return diary;
        }

        public void OnEnemySpawnBreakEnded() => Events.Add(((float)Time.Elapsed, "["));

        public void OnEnemySpawned(UnitBase enemy) => Events.Add(((float)Time.Elapsed, "+"));

        public void OnEnemySpawnBreakStarted(float breakTime) => Events.Add(((float)Time.Elapsed, "]"));
    }
}
