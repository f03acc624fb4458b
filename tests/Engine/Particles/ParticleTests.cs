/*
 * Plays particle effects in an engine-only game and checks them by their count of live particles
 * or by the pixels of a captured frame. Each test first calls Spawn, which creates the game and
 * instantiates one effect from YAML settings. The tests then advance time with Step or Wait. The
 * game field is null until Spawn has run, so neither stepping nor Dispose works before it.
 */
namespace Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_switches_off_when_its_last_part_is_done_and_replays_when_activated()
    {
        // The two systems end at different times: the burst of 5 dies at 0.2 s, while the child
        // waits 0.3 s and its particle lives 0.4 s, until 0.7 s. At 0.6 s the effect's own count
        // is therefore 0 though its owner is still active, and 0.2 s later the owner is off.
        var effect = Spawn(
            "burst: 5, lifetime: 0.2, deactivateWhenDone: true",
            "children: { Smoke: { components: { ParticleSystem: { delay: 0.3, burst: 1, lifetime: 0.4 } } } }");
        // The second run starts from the state the first left behind, so it passes only if
        // activation replays an effect that switched itself off.
        for (var run = 0; run < 2; run++)
        {
            effect.Owner.SetActive(true);
            _game.Step();
            Assert.Equal(5, effect.Count);
            _game.Wait(0.6f);
            Assert.Equal((0, true), (effect.Count, effect.Owner.IsActive));
            _game.Wait(0.2f);
            Assert.False(effect.Owner.IsActive);
        }
    }

    /// <summary>
    /// Expected counts follow from about one second: 20 per second for 0.51 s gives 10, a burst of
    /// 3 at 0, 0.3, 0.6 and 0.9 s gives 12, and a 0.5 s delay leaves time for 10. A lifetime of 9 s
    /// keeps deaths out of the count.
    /// </summary>
    [Theory]
    [InlineData("rate: 20, duration: 0.51", 10), InlineData("rate: 20, loop: true", 20), InlineData("rate: 900, maxParticles: 30", 30)]
    [InlineData("burst: 3, loop: true, duration: 0.3", 12), InlineData("rate: 20, delay: 0.5", 10)]
    public void A_second_brings_the_same_number_in_long_or_short_frames(string settings, int count)
    {
        var effect = Spawn($"lifetime: 9, {settings}");
        foreach (var frames in (int[])[16, 200])
        {
            effect.Clear();
            effect.Play();
            // The frames last about 0.063 s or 0.005 s. The extra 0.01 s keeps the total clear of
            // births due at exactly one second.
            _game.Step(frames, 1.01f / frames);
            Assert.Equal(count, effect.Count);
        }
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Only_unscaled_particles_age_while_the_game_is_paused(bool unscaled, int left)
    {
        var effect = Spawn($"burst: 1, lifetime: 0.2, unscaledTime: {(unscaled ? "true" : "false")}");
        Time.Scale = 0;
        _game.Wait(0.5f);
        Assert.Equal(left, effect.Count);
    }

    [Theory]
    [InlineData("false", 2), InlineData("true", -2)]
    public void Particles_start_where_the_effect_was_put_after_activation_and_follow_it_only_in_local_space(string local, float y)
    {
        var effect = Spawn($"burst: 1, speed: 2, spread: 0, size: 3, localSpace: {local}");
        (effect.Transform.Position, effect.Transform.Rotation) = (new Vector2(0, 2), 90);
        _game.Step();
        effect.Transform.Position = new Vector2(0, -2);
        _game.Wait(0.5f);
        using var frame = FrameCapture.Take();
        Assert.Equal(["FFF", "000"], [frame.Hex(-1, y), frame.Hex(-1, -y)]);
    }

    [Fact]
    public void A_trail_is_strung_along_the_way_travelled_but_not_along_the_jump_out_of_the_pool()
    {
        var trail = Spawn("ratePerUnit: 1, loop: true, lifetime: 9, size: 3");
        trail.Transform.Position = new Vector2(0, -4);
        _game.Step();
        // Eight units at one particle per unit give the 8 expected; the earlier jump from the
        // origin to -4 must add none.
        trail.Transform.Position = new Vector2(0, 4);
        _game.Step();
        using var frame = FrameCapture.Take();
        Assert.Equal((8, "FFF", "000"), (trail.Count, frame.Hex(0, 0), frame.Hex(0, 0.5f)));
    }

    [Fact]
    public void A_prewarmed_effect_is_in_full_flow_on_its_first_frame()
    {
        var snow = Spawn("rate: 10, lifetime: 3, loop: true, prewarm: true");
        _game.Step();
        // Ten per second living 3 s settle at 30, give or take one at the edges.
        Assert.InRange(snow.Count, 29, 31);
    }

    [Fact]
    public void Particles_are_born_over_the_picture_they_are_given()
    {
        var flames = Spawn(
            "burst: 100, size: 2",
            "children: { Body: { position: [2, 2], components: { SpriteRenderer: { sprite: body, enabled: false } } } }");
        // The renderer is disabled, so white at (2, 2) can come only from particles.
        flames.ShapeSprite = flames.GetInChildren<SpriteRenderer>();
        _game.Step();
        using var frame = FrameCapture.Take();
        Assert.Equal(["FFF", "000", "000"], [frame.Hex(2, 2), frame.Hex(2, 2.7f), frame.Hex(0, 0)]);
    }

    private ParticleSystem Spawn(string settings, string rest = "")
    {
        _game = TestGame.EngineOnly(Fixture.Empty
            .With("body.svg", Swatch.Svg("#FFF"))
            .With("effect.yaml", $"components: {{ ParticleSystem: {{ {settings} }} }}\n{rest}"));
        return Content.Load<ParticleSystem>("effect").Instantiate(null);
    }
}
