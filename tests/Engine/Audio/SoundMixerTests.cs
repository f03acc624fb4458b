namespace Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const string Clips = """
        assets:
          organ: { type: Instrument, layers: [ { gain: 0.4, sustain: 1, release: 0.01 } ] }
          chime: { type: Instrument, layers: [ { gain: 0.4, decay: 2 } ] }
          beep: { type: SoundClip, reverb: 0, layers: [ { hz: 500, gain: 0.4, sustain: 1, hold: 1, release: 0.01 } ] }
          tune:
            type: SoundClip
            reverb: 0
            tempo: 120
            chords: Am | D E
            phrases: [ { instrument: ./organ, floor: A3, notes: "A4 - . A5 | 1 3 1 12" } ]
          din: { type: SoundClip, voices: 12, reverb: 0, layers: [ { hz: 700, gain: 0.4, sustain: 1, hold: 3, release: 0.01 } ] }
          ringing: { type: SoundClip, reverb: 0, tempo: 240, phrases: [ { instrument: ./chime, notes: ". . . A4" } ] }
        """;

    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty.With("clips.yaml", Clips));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1f, 500, 1f), InlineData(2f, 1000, 0.5f)]
    public void Pitch_raises_and_shortens_a_clip(float pitch, float hz, float seconds)
    {
        Play("beep", pitch: pitch);

        Assert.Equal(hz, Recording.Take(seconds - 0.02f).Frequency, 5f);
        Recording.Take(0.05f);
        Assert.True(Recording.Take(0.1f).IsSilent);
    }

    [Fact]
    public void A_tune_plays_its_notes_rests_and_chord_degrees_and_then_loops()
    {
        Play("tune", loop: true);

        float[] beats = [440, 440, 0, 880, 293.7f, 370, 329.6f, 987.8f];
        foreach (var hz in beats.Concat(beats))
        {
            Recording.Take(0.05f);
            Assert.Equal(hz, Recording.Take(0.35f).Frequency, 4f);
            Recording.Take(0.1f);
        }
    }

    [Fact]
    public void A_note_rings_on_across_the_seam_of_a_loop()
    {
        Play("ringing", loop: true);

        Recording.Take(1.02f);
        Assert.Equal(440, Recording.Take(0.3f).Frequency, 4f);
    }

    [Fact]
    public void A_pause_is_silent_and_keeps_the_position()
    {
        var source = Play("beep");
        Recording.Take(0.5f);
        _game.Wait(0.5f);

        SoundMixer.Current.IsPaused = true;
        Recording.Take(0.02f);
        _game.Wait(3);
        Assert.True(Recording.Take(3).IsSilent);
        Assert.True(source.IsPlaying);

        SoundMixer.Current.IsPaused = false;
        Assert.Equal(500, Recording.Take(0.45f).Frequency, 5f);
        Recording.Take(0.1f);
        Assert.True(Recording.Take(0.1f).IsSilent);
    }

    [Fact]
    public void A_clip_sounds_at_most_its_voices_at_once_and_a_new_playing_takes_over_the_oldest()
    {
        var sources = Enumerable.Range(0, 5).Select(_ => Play("beep")).ToList();

        Assert.Equal([false, false, true, true, true], sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void A_din_of_effects_is_turned_down_together_while_the_music_keeps_its_level_and_nothing_clips()
    {
        var music = Play("tune", loop: true);
        var (_, tuneAlone, _) = Stems(0.5f);
        Play("din");
        Stems(0.5f);
        var (_, _, one) = Stems(0.5f);

        for (var i = 0; i < 11; i++)
            Play("din");
        Stems(0.5f);
        var (mix, tune, twelve) = Stems(0.5f);

        Assert.Equal(Rms(tuneAlone), Rms(tune), Rms(tuneAlone) * 0.05f);
        Assert.InRange(Rms(twelve), Rms(one), 2 * Rms(one));
        Assert.InRange(mix.Max(MathF.Abs), 0.05f, 0.95f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Without_a_device_a_source_ends_by_real_time_and_is_not_heard_later()
    {
        Time.Scale = 0;
        var source = Play("beep", pitch: 2);

        _game.Wait(0.45f);
        Assert.True(source.IsPlaying);
        _game.Wait(0.1f);
        Assert.False(source.IsPlaying);
        _game.Wait(1);
        Assert.True(Recording.Take(0.1f).IsSilent);
    }

    [Fact]
    public void Destroying_a_source_fades_it_out()
    {
        var source = Play("beep", loop: true);
        Recording.Take(0.2f);

        source.Owner.Destroy();
        _game.Step();

        Assert.False(Recording.Take(0.01f).IsSilent);
        Recording.Take(0.1f);
        Assert.True(Recording.Take(0.1f).IsSilent);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var source = Play("tune", loop: true);
        var samples = new float[4 * SoundMixer.SampleRate];
        SoundMixer.Current.Read(samples);

        Assert.Equal(0, Allocations.Least(() =>
        {
            source.Play();
            SoundMixer.Current.Read(samples);
        }));
    }

    [Theory]
    [InlineData("C4 H4", "'H4' is not a note")]
    [InlineData("C4 C4 C4 C4 C4 C4 C4", "7 steps")]
    [InlineData("1 | 1", "Bar 2 has no chord")]
    [InlineData("4", "not a chord degree")]
    public void Faulty_notation_is_a_content_error(string notes, string message)
    {
        var content = Fixture.Empty.With("clips.yaml", Clips)
            .With("bad.yaml", $$"""{ type: SoundClip, chords: C, phrases: [ { instrument: clips/organ, notes: "{{notes}}" } ] }""");

        var error = Assert.Throws<ContentException>(new ContentLibrary(content).CheckEverything);

        Assert.Contains(message, error.Message);
    }

    /// <summary>The next seconds of the mix, and of the music's and the effects' shares in it.</summary>
    private static (float[] Mix, float[] Music, float[] Effects) Stems(float seconds)
    {
        var length = (int)(seconds * SoundMixer.SampleRate) * SoundMixer.Channels;
        var (mix, music, effects) = (new float[length], new float[length], new float[length]);
        SoundMixer.Current.Read(mix, music, effects);
        return (mix, music, effects);
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static SoundSource Play(string clip, float pitch = 1, bool loop = false)
    {
        var source = new SceneObject(clip).Add<SoundSource>();
        source.Clip = Content.Load<SoundClip>($"clips/{clip}");
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        return source;
    }
}
