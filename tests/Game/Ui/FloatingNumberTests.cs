/*
 * Checks the numbers that float over monsters when they are hit, healed, blocked or killed. An
 * Arena runs the battle, the constructor adds the impact display and one monster, and tests read
 * the labels on show after hits and waits. Hits close together add up in one label per monster,
 * heals have a label of their own, and a label that has faded can be used again for another total.
 */
using System.Globalization;
using Game.Battle;
using Game.Ui.Gameplay.DamageImpact;
using Tests.Battle;

namespace Tests.Ui;

public sealed class FloatingNumberTests : IDisposable
{
    /// <summary>
    /// The certain block stops projectiles only, so plain hits still land.
    /// </summary>
    private readonly Arena _arena = new("FeatureProcessor: { features: [!BlockProjectile { health: '#self', blockChance: 1 }] }");
    private readonly EnemyHealth _monster;

    public FloatingNumberTests()
    {
        Content.Load<SceneObject>("ui/battle/impacts").Instantiate();
        _monster = _arena.Spawn();
        _arena.Game.Step();
    }

    /// <summary>
    /// Reads every label on show, a block's word included, and is evaluated anew at each use.
    /// </summary>
    private IEnumerable<string> Numbers => _arena.Showing<Label>().Select(label => label.Text);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Must match the labels' own format: whole points, with no separators.
    /// </summary>
    private static string Text(float value) => value.ToString("F0", CultureInfo.InvariantCulture);

    [Fact]
    public void Hits_add_up_in_one_number_styled_by_the_latest_which_fades_even_in_a_pause()
    {
        _monster.Hit(10);
        _arena.Game.Wait(0.7f);
        _monster.Hit(20, new HealthStruct(ImpactType.Crit));

        var label = Assert.Single(_arena.Showing<Label>());
        var style = Injector.Instance.Require<ImpactSetting>().ImpactColors[(int)ImpactType.Crit];
        Assert.Equal(("30", style.Color, style.FontSize), (label.Text, label.Color, label.Size));
        Assert.InRange(Vector2.Distance(label.Transform.Position, _monster.Position), 0, 1);

        // The fade must not depend on the game's time. The 5 that follows starts a new total
        // instead of making 35.
        Time.Scale = 0;
        _arena.Game.Wait(3);
        Assert.Empty(Numbers);
        _monster.Hit(5);
        Assert.Equal(["5"], Numbers);
    }

    [Fact]
    public void A_heal_neither_takes_damage_onto_its_number_nor_ends_the_total_as_it_fades()
    {
        // This damage leaves room for the heal, and its number has faded before the heal comes.
        _monster.Hit(30);
        _arena.Game.Wait(3);
        _monster.Heal(25.4f);
        _monster.Hit(10);
        Assert.Equal(["25", "10"], Numbers);

        // Ten hits 0.3 s apart keep the damage number alive for three seconds while the heal's
        // number fades beside it: 10 + 10 × 1 = 20.
        for (var hit = 0; hit < 10; hit++)
        {
            _arena.Game.Wait(0.3f);
            _monster.Hit(1);
        }

        Assert.Equal(["20"], Numbers);
    }

    /// <summary>
    /// A heal is capped by the missing health, so 40 on 10 missing shows 10. At 0.4 missing nothing
    /// shows, and 12.6 is rounded to 13.
    /// </summary>
    [Theory]
    [InlineData(0, 40, "")]
    [InlineData(0.4f, 40, "")]
    [InlineData(10, 40, "10")]
    [InlineData(50, 12.6f, "13")]
    public void A_heal_floats_what_it_gave_back_and_nothing_when_that_is_not_a_whole_point(float missing, float heal, string shown)
    {
        _monster.ChangeHealth(_monster.MaxHealth - missing);
        _monster.Heal(heal);

        Assert.Equal(shown, string.Concat(Numbers));
    }

    [Fact]
    public void A_heal_at_every_kill_adds_up_in_one_number_that_fades_once_the_heals_give_nothing_back()
    {
        // Four heals of 1 give back 4 of the 4.5 missing. The fifth can give only half a point and
        // the later ones nothing, so they must not keep the number alive.
        _monster.ChangeHealth(_monster.MaxHealth - 4.5f);
        for (var kill = 0; kill < 4; kill++)
        {
            _monster.Heal(1);
            _arena.Game.Wait(0.5f);
        }

        Assert.Equal(["4"], Numbers);

        for (var kill = 0; kill < 6; kill++)
        {
            _monster.Heal(1);
            _arena.Game.Wait(0.5f);
        }

        Assert.Empty(Numbers);
    }

    [Fact]
    public void A_total_follows_neither_a_reused_monster_nor_a_reused_label()
    {
        // The other monster's label fades and becomes free for reuse. When that monster is hit
        // again, its 3 must not join whichever total took the label over. Likewise the 2 after
        // Reincarnate must not join the 40 of the earlier life.
        var other = _arena.Spawn(template: "arena/bare");
        other.Hit(7);
        _arena.Game.Wait(3);

        _monster.Hit(40);
        _arena.Reincarnate(_monster);
        _monster.Hit(2);
        other.Hit(3);

        Assert.Equal(["40", "2", "3"], Numbers);
    }

    [Fact]
    public void A_block_shows_its_word_until_a_hit_lands()
    {
        _monster.TryTakeDamage(10, null, _arena.Launch(Vector2.Zero), null);
        Assert.Equal(["Immune"], Numbers);

        _monster.Hit(4);
        Assert.Equal(["4"], Numbers);
    }

    [Fact]
    public void A_crowds_numbers_keep_apart_inside_their_area_and_the_newest_always_shows()
    {
        // Packs 60 monsters into six columns and ten rows, 0.1 apart, so their numbers are bound
        // to compete for room. The integer division i / 6 gives the row. The huge health keeps
        // them all alive through three rounds.
        var crowd = Enumerable.Range(0, 60).Select(i => _arena.Spawn(x: (i % 6 * 0.1f) - 2.9f, y: 5.4f - (i / 6 * 0.1f))).ToList();
        crowd.ForEach(monster => monster.SetHealth(1e9f));
        var totals = new float[crowd.Count];
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < crowd.Count; i++)
            {
                // A total either grows or, where its number gave way to a newer one, starts again.
                var hit = 10_000 + (i * 10) + round;
                // The step of 10 for each monster and 1 for each round keeps the totals of
                // different monsters distinct, so a text found among the labels belongs to this
                // one. Each round makes another third of the crowd critical, which mixes the
                // styles.
                crowd[i].Hit(hit, new HealthStruct(i % 3 == round ? ImpactType.Crit : ImpactType.None));
                _arena.Game.Step();
                totals[i] = Numbers.Contains(Text(totals[i] + hit)) ? totals[i] + hit : hit;
                Assert.Contains(Text(totals[i]), Numbers);
            }
        }

        var area = _arena.Showing<HealthPanel>().Single().Box;
        var inside = area.Rect.Transformed(area.WorldMatrix);
        // Some numbers may give way in the crush, but at least eight must remain.
        Assert.InRange(NumberCheck.Shown().Count, 8, 60);
        Assert.Equal(0, NumberCheck.Faults().Touching);
        Assert.All(_arena.Showing<FloatingNumber>(), number =>
        {
            var room = number.Room.Transformed(area.WorldMatrix);
            // The margin of 0.001 forgives rounding where a number lies right at the edge.
            Assert.True(inside.Contains(room.Min + new Vector2(0.001f)) && inside.Contains(room.Max - new Vector2(0.001f)), $"{room} strays out of {inside}");
        });
    }

    /// <summary>
    /// A hit from the right leaves three effects, two of them pointing left, away from it. A kill
    /// without a direction leaves one, or none when useFx is off. The aimed case does not pass
    /// useFx on.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3), InlineData(true, false, 1), InlineData(false, false, 0)]
    public void A_death_bursts_and_sprays_away_from_the_hit_that_caused_it(bool useFx, bool aimed, int expected)
    {
        if (aimed)
            _monster.Hit(100, new AttackDir(_monster.Position + Vector2.UnitX, AttackType.Melee));
        else
            _monster.TryKill(useFx);

        var effects = _arena.Showing<Game.Ui.Gameplay.DeathImpact>().Single().Transform.Children;
        Assert.Equal(expected, effects.Count);
        Assert.Equal(aimed ? 2 : 0, effects.Count(effect => Vector2.Distance(effect.Up, -Vector2.UnitX) < 0.001f));
    }
}
