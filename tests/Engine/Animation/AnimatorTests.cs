/*
 * Plays small clips through an animator on a made-up monster and compares poses, states and event
 * counts with values worked out by hand. Each test gets a new engine-only game holding the shared
 * clips, steps it by chosen frame times and reads the Body transform or the number of strikes.
 * StrikeCounter sits beside the animator and counts the Strike events that the clips fire. Two
 * tests build a separate content library instead, to look at loading itself.
 */
namespace Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A plain list spreads its keys evenly over the clip, so y: [0, 1, 0] has keys at 0, 0.2 and
    /// 0.4 seconds; a map names the seconds itself. Some tests replace pieces of this text or
    /// depend on its times, so changing a number here changes their expected values.
    /// </summary>
    private const string Clips = """
        assets:
          walk:
            type: AnimationClip
            length: 0.4
            loop: true
            ease: Linear
            tracks:
              Body: { y: [0, 1, 0], scale: { 0: 1, 0.2: [2, 1] } }
              Tail: { rotation: [0, 90] }
          attack:
            type: AnimationClip
            length: 0.4
            tracks:
              Body: { position: { 0: [3, 0] } }
              Spark: { active: [true, false] }
            events: { 0.3: Strike }
          early-attack: { type: AnimationClip, length: 0.4, events: { 0.05: Strike } }
          rattle: { type: AnimationClip, length: 0.02, loop: true, events: { 0.01: Strike } }
          jab: { type: AnimationClip, length: 0.02, events: { 0.02: Strike } }
          machine:
            type: AnimatorController
            states:
              Walk: { clip: ./walk, speedParameter: Pace }
              Attack: { clip: ./attack, next: Walk }
              Rattle: { clip: ./rattle }
              Jab: { clip: ./jab, next: Walk }
            transitions:
              - { trigger: Attack, to: Attack }
              - { from: Walk, trigger: Jab, to: Jab }
              - { from: Walk, parameter: Fear, above: 0.5, to: Rattle }
          upgraded: { type: AnimatorController, basedOn: ./machine, clips: { Attack: ./early-attack } }
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up when the constructor
    /// loads the monster. The rest pose is deliberately not neutral: position [1, 2] and scale 3
    /// reveal whether a clip is applied relative to it. The rig has no Tail, though the walk has a
    /// track for one.
    /// </summary>
    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty.With("clips.yaml", Clips).With("monster.yaml", """
        components: { Animator: { controller: clips/machine }, StrikeCounter: {} }
        children:
          Rig:
            children:
              Body: { position: [1, 2], scale: 3 }
              Spark: { active: false }
        """));

    private readonly Animator _animator;
    private readonly Transform _body;

    public AnimatorTests()
    {
        _animator = Content.Load<SceneObject>("monster").Instantiate().Require<Animator>();
        _body = _animator.Transform.Find("Rig/Body")!;
    }

    private int Strikes => _animator.Require<StrikeCounter>().Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clip_moves_the_parts_a_rig_has_relative_to_their_rest_pose_at_the_given_pace()
    {
        // Half a second is 0.1 into the second pass of the 0.4 second loop. There y is 0.5, added
        // to the rest height 2, and the scale is (1.5, 1), multiplied by 3.
        _game.Step(5, 0.1f);
        AssertNear(new Vector2(1, 2.5f), _body.LocalPosition);
        AssertNear(new Vector2(4.5f, 3), _body.LocalScale);

        // At half pace a 0.1 second frame advances the clip by 0.05, to 0.15 seconds, where y is
        // 0.75.
        _animator.SetFloat("Pace", 0.5f);
        _game.Step(1, 0.1f);
        AssertNear(new Vector2(1, 2.75f), _body.LocalPosition);
    }

    [Fact]
    public void A_fade_blends_the_poses_and_hands_back_what_the_new_clip_leaves_alone()
    {
        var spark = _animator.Transform.Find("Rig/Spark")!.Owner;
        _game.Step(2, 0.1f);
        _animator.CrossFade("Attack", 0.2f);
        _game.Step(1, 0.1f);
        // The fade is half done. Attack's x offset of 3 counts for 1.5, and the walk's y offset of
        // 1, held from when the fade began, counts for 0.5. A walk that kept moving would give
        // 2.25 for y.
        AssertNear(new Vector2(2.5f, 2.5f), _body.LocalPosition);
        Assert.True(spark.IsActive);

        // This brings the fade to 0.22 seconds, past its 0.2. Attack has no scale track, so the
        // scale is back at rest.
        _game.Step(2, 0.06f);
        AssertNear(new Vector2(3), _body.LocalScale);
        Assert.False(spark.IsActive);

        // With the fade over, a scale set from outside must stay, as the animator no longer writes
        // it.
        _body.LocalScale = Vector2.One;
        _game.Step();
        Assert.Equal(Vector2.One, _body.LocalScale);
    }

    [Fact]
    public void Events_fire_once_a_pass_however_long_the_frame()
    {
        _animator.SetTrigger("Jab");
        // One frame outlasts the whole 0.02 second jab, whose event lies at its very end, and
        // still has to fire it and move on to Walk.
        _game.Step(1, 0.1f);
        Assert.Equal((1, "Walk"), (Strikes, _animator.StateName));

        _animator.SetFloat("Fear", 1);
        // Fear above 0.5 leads to Rattle. Two frames make 0.2 seconds, or ten passes of 0.02, and
        // ten strikes join the one from the jab.
        _game.Step(2, 0.1f);
        Assert.Equal(11, Strikes);
    }

    [Fact]
    public void Triggers_latch_and_never_cut_a_clip_off_before_its_event()
    {
        _animator.SetTrigger("Attack");
        _game.Step();
        // Both triggers are set during the first attack. The second attack follows after the first
        // has struck, and Jab, allowed only from Walk, waits until then: three strikes, all within
        // the 2 seconds.
        _animator.SetTrigger("Attack");
        _animator.SetTrigger("Jab");
        _game.Wait(2);
        Assert.Equal((3, "Walk"), (Strikes, _animator.StateName));
    }

    /// <summary>
    /// The attack strikes at 0.3 seconds in machine and at 0.05 in upgraded. Swapping after 0.2
    /// seconds therefore jumps past an event not yet fired, or meets a second one after the first
    /// has fired; one strike is right both ways. With 0 frames the trigger itself is still pending
    /// at the swap.
    /// </summary>
    [Theory]
    [InlineData("machine", "upgraded", 0), InlineData("machine", "upgraded", 2), InlineData("upgraded", "machine", 2)]
    public void Swapping_the_controller_mid_attack_neither_loses_nor_repeats_its_event(string first, string second, int frames)
    {
        _animator.Controller = Content.Load<AnimatorController>($"clips/{first}");
        _game.Step();
        _animator.SetTrigger("Attack");
        _game.Step(frames, 0.1f);

        _animator.Controller = Content.Load<AnimatorController>($"clips/{second}");
        _game.Step(5 - frames, 0.1f);
        Assert.Equal((1, "Walk"), (Strikes, _animator.StateName));
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 1)]
    public void Disabling_restores_the_rest_pose_and_starts_over_unless_the_state_is_kept(bool keepsState, int strikes)
    {
        _animator.KeepsStateWhenDisabled = keepsState;
        _animator.SetTrigger("Attack");
        _game.Step();

        _animator.Owner.SetActive(false);
        // The rest pose must be back at once, with no step in between.
        Assert.Equal(new Vector2(1, 2), _body.LocalPosition);
        _animator.Owner.SetActive(true);
        _game.Wait(1);
        // If the state is kept, the interrupted attack goes on to strike; otherwise the animator
        // is back in Walk and the trigger is spent.
        Assert.Equal(strikes, Strikes);
    }

    [Theory]
    [InlineData("to: Jab", "to: Jub", "unknown state 'Jub'"), InlineData("0.3: Strike", "0.5: Strike", "never fire")]
    public void Mistakes_that_would_silence_an_animator_are_reported_at_load(string right, string wrong, string message)
    {
        // The first mistake names a state that does not exist; the second puts an event at 0.5
        // seconds in a clip 0.4 long.
        var library = new ContentLibrary(Fixture.Empty.With("clips.yaml", Clips.Replace(right, wrong)));
        Assert.Contains(message, Assert.Throws<ContentException>(library.CheckEverything).Message);
    }

    [Fact]
    public void Keys_and_events_written_out_of_order_are_played_in_order_of_time_and_keys_of_one_time_as_written()
    {
        var clip = new ContentLibrary(Fixture.Empty.With("clips.yaml", """
            assets:
              shuffled:
                type: AnimationClip
                length: 0.4
                ease: Linear
                tracks: { Body: { x: { 0.4: 3, 0: 1, 0.2 OutQuad: 2, 0.2: 5 } } }
                events: { 0.3: Strike, 0.1: Jab }
            """)).Load<AnimationClip>("clips/shuffled");
        var keys = (Keyframes<float>)clip.Curves.Single().Keys;

        Assert.Equal([(0.1f, "Jab"), (0.3f, "Strike")], clip.Events);
        // Times 0.1, 0.2 and 0.3. A key's ease shapes the way to it: OutQuad halfway from 1 to 2
        // gives 1.75. At 0.2 the key written later wins with 5, and halfway from there to 3 is 4.
        Assert.Equal([1.75f, 5, 4], [.. new[] { 0.25f, 0.5f, 0.75f }.Select(progress => keys.Sample(clip, progress, Lerp))]);
        Assert.Equal(0.4f, keys.LastTime);

        static float Lerp(float from, float to, float amount) => from + ((to - from) * amount);
    }

    [Fact]
    public void A_follower_keeps_its_offset_until_it_lets_go()
    {
        // The hand starts at the origin, away from the body, and must keep that offset. It rises
        // by 1 with the walk in 0.2 seconds, then stays while the body sinks.
        var hand = new SceneObject("Hand").Add<FollowConstraint>();
        hand.Follow(_body);
        _game.Step(2, 0.1f);
        hand.Follow(null);
        _game.Step(1, 0.1f);
        AssertNear(Vector2.UnitY, hand.Transform.Position);
    }

    [Fact]
    public void Animated_colliding_tweened_objects_allocate_nothing_per_frame()
    {
        _animator.Owner.Add<CircleCollider>();
        _body.Owner.Add<BoxCollider>().Size = new Vector2(9);
        _animator.Transform.TweenLocalX(4, 0.5f).WithLoops(-1, yoyo: true);
        Assert.Equal(0, Allocations.Of(Play));

        void Play()
        {
            // A trigger every 40 frames makes eight attacks, so changes of state are measured
            // along with steady play, collisions and the tween.
            for (var frame = 0; frame < 300; frame++)
            {
                if (frame % 40 == 0)
                    _animator.SetTrigger("Attack");

                Runtime.Current.Step(TestGame.FrameSeconds);
            }
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"expected {expected} but found {actual}");
}

public sealed class StrikeCounter : Component, ITriggerListener
{
    public int Count { get; private set; }

    /// <summary>
    /// The clips name this method in their events, so renaming it means changing them too.
    /// </summary>
    public void Strike() => Count++;

    public void OnTriggerEnter(Collider other)
    {
    }
}
