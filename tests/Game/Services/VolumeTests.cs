/*
 * Checks sound effects, music and muting, mostly by recording what the engine would play and
 * measuring its frequency, peak or silence. A small content source supplies pure tones and three
 * scenes, so that a frequency tells which sound is heard: 500 Hz is the beep, 440 and 880 Hz are
 * the two notes of the menu tune. The last tests use the shipped content instead. Recording.Take
 * also moves the sound onward, so several calls do nothing but skip a stretch of it.
 */
using Game.Services;
using Game.Volume;

namespace Tests.Services;

public sealed class VolumeTests
{
    /// <summary>
    /// Menu and Quiet are positions in the scene list below, where position 0 is a second quiet
    /// scene. The other four are positions in the audioSource list of CustomSoundPlayer.
    /// </summary>
    private const int Menu = 1;
    private const int Quiet = 2;
    private const int Beep = 0;
    private const int Clipless = 1;
    private const int Varied = 2;
    private const int Rare = 3;

    private static readonly ContentSource s_content = Fixture.Content
        .With("test/sounds.yaml", """
            assets:
              beep: { type: SoundClip, reverb: 0, layers: [ { hz: 500, gain: 0.3, sustain: 1, hold: 0.3, release: 0.01 } ] }
              organ: { type: Instrument, layers: [ { gain: 0.3, sustain: 1, release: 0.01 } ] }
              tune: { type: SoundClip, reverb: 0, tempo: 120, phrases: [ { instrument: ./organ, notes: A4 A5 } ] }
            """)
        .With("settings/music.yaml", "{ type: MusicSettings, menuMusicList: [ { clip: test/sounds/tune, volume: 1, pitch: 1 } ] }")
        .With("settings/scenes.yaml", "{ type: SceneList, scenes: [ test/quiet, test/menu, test/quiet ] }")
        .With("test/menu.yaml", """
            children:
              Sound: { extends: sound/menu-player }
              Switch:
                components: { VolumeSwitcher: { disable: [ "#Crossed SceneObject.SetActive true" ] } }
                children: { Crossed: { active: false } }
            """)
        .With("test/quiet.yaml", """
            children:
              Sound: { extends: sound/player }
              Thing:
                components:
                  VolumeSwitcher: {}
                  CustomSoundPlayer:
                    audioSource:
                      - { clip: test/sounds/beep, volume: 1, pitch: 1 }
                      - { volume: 1, pitch: 1 }
                      - { clip: test/sounds/beep, volume: 1, pitchRandomize: true, randomPitchRange: [1.5, 2] }
                      - { clip: test/sounds/beep, volume: 1, pitch: 1, skipTime: 600 }
            """);

    private static CustomSoundPlayer Player => Scenes.Find<CustomSoundPlayer>()!;

    private static VolumeSwitcher Switcher => Scenes.Find<VolumeSwitcher>()!;

    /// <summary>
    /// Music loops and effects do not, which is how the two are told apart. Idle sources are
    /// counted too, so the length of the list shows whether one was reused.
    /// </summary>
    private static List<SoundSource> Effects => Scenes.FindAll<SoundSource>().FindAll(source => !source.Loop);

    [Fact]
    public void A_repeat_is_dropped_within_its_skip_time_and_idle_sources_are_reused()
    {
        using var game = Start();
        // With the scale at zero, the skip time and the sounds must still run on.
        Time.Scale = 0;

        // Rare and Beep share a clip, so the Beep asked for 0.05 s later is dropped as a repeat.
        // At 0.12 s it plays, although Rare has a skipTime of 600: the entry being asked for sets
        // the limit, not the one that played before.
        Player.PlayClip(Rare);
        game.Wait(0.05f);
        Player.PlayClip(Beep);
        Assert.Single(Effects);

        game.Wait(0.07f);
        Player.PlayClip(Beep);
        Assert.Equal([true, true], Effects.Select(source => source.IsPlaying));

        // Both sounds have ended by now, so the third play takes the first source again and the
        // list stays at two.
        game.Wait(0.5f);
        Player.PlayClip(Beep);
        Assert.Equal([true, false], Effects.Select(source => source.IsPlaying));
    }

    [Fact]
    public void Entries_that_are_missing_or_have_no_clip_are_ignored()
    {
        using var game = Start();

        // The list ends at position 3, so 4 tests both calls just past the end. Clipless has no
        // clip from the start, and Beep loses its clip to a blank replacement.
        Player.ChangeClip(4, new VolumeScriptable());
        Player.PlayClip(4);
        Player.PlayClip(Clipless);
        Player.ChangeClip(Beep, new VolumeScriptable());
        Player.PlayClip(Beep);

        Assert.Empty(Effects);
    }

    [Fact]
    public void A_randomised_pitch_varies_within_its_range()
    {
        using var game = Start();
        var pitches = new HashSet<float>();

        for (var i = 0; i < 5; i++)
        {
            Player.PlayClip(Varied);
            // Single throws if a second source has appeared, so the wait below has to outlast the
            // beep and its skip time.
            pitches.Add(Effects.Single().Pitch);
            game.Wait(0.3f);
        }

        Assert.Equal(5, pitches.Count);
        Assert.All(pitches, pitch => Assert.InRange(pitch, 1.5f, 2));
    }

    [Fact]
    public void An_effect_outlives_its_scene_but_the_menu_tune_does_not()
    {
        using var game = Start();
        Player.PlayOnEnable = true;
        // PlayOnEnable acts at the moment of enabling, so the player is switched off and on to set
        // off the beep.
        Player.Enabled = false;
        Player.Enabled = true;
        Enter(game, Quiet);
        Assert.Equal(500, Recording.Take(0.25f).Frequency, 5f);
        // Lets the rest of the beep run out, so that it cannot blur the 440 Hz measured next.
        Recording.Take(0.1f);

        Enter(game, Menu);
        Assert.Equal(440, Recording.Take(0.5f).Frequency, 5f);

        Enter(game, Quiet);
        Recording.Take(0.1f);
        Assert.True(Recording.Take(1).IsSilent);
    }

    [Fact]
    public void Muting_holds_the_music_where_it_is()
    {
        using var game = Start();
        Enter(game, Menu);
        // The tune opens on A4, 440 Hz, and has reached A5, 880 Hz, by now. Hearing 880 after a
        // second of silence shows that the tune waited; had it run on unheard, it would be a
        // second further.
        Recording.Take(1.1f);

        Switcher.Switch(true);
        // Skips the brief tail that may follow the switch, so that only settled silence is judged.
        Recording.Take(0.02f);
        Assert.True(Recording.Take(1).IsSilent);

        Switcher.Switch(false);
        Assert.Equal(880, Recording.Take(0.5f).Frequency, 5f);
    }

    [Fact]
    public void Muting_is_remembered_and_drops_the_effects_asked_for_meanwhile()
    {
        using var game = Start();
        Switcher.Switch(true);
        game.Restart();
        // The fallback of 1 makes a missing entry fail, so 0 proves that the muting was stored.
        Assert.Equal(0, Prefs.GetInt("Volume", 1));

        Enter(game, Menu);
        // The first child is Crossed, inactive in the content; the switcher's disable event turns
        // it on when the scene opens muted.
        Assert.True(Switcher.Transform.Children[0].Owner.IsActive);
        Assert.True(Recording.Take(0.5f).IsSilent);

        Enter(game, Quiet);
        // Asked for while muted. Silence after unmuting shows that the beep was dropped, not kept
        // for later.
        Player.PlayClip(Beep);
        Switcher.Switch(false);
        Assert.True(Recording.Take(0.5f).IsSilent);
    }

    [Fact]
    public void A_battle_plays_one_of_the_battle_tunes_until_it_ends_and_its_result_a_menu_tune_after_the_fanfare()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var music = Scenes.FindAll<SoundSource>().Single(source => source.Loop);
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip, game.Get<MusicSettings>().GameMusicList.Select(tune => tune.Clip));

        game.Lose();
        Assert.False(music.IsPlaying);

        game.WaitUntil(() => game.CanClick("Result/Continue"));
        // The tune must start between 1.9 and 2.1 seconds after the button can be clicked. The
        // same source is reused, now with a clip from the menu list.
        game.Wait(1.9f);
        Assert.False(music.IsPlaying);
        game.Wait(0.2f);
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip, game.Get<MusicSettings>().MenuMusicList.Select(tune => tune.Clip));
    }

    [Fact]
    public void The_first_starts_welcome_plays_a_menu_tune()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => game.CanClick("Continue"));

        // Single also demands that just one looping source exists, so two tunes at once would
        // fail.
        var music = Scenes.FindAll<SoundSource>().Single(source => source.Loop);
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip, game.Get<MusicSettings>().MenuMusicList.Select(tune => tune.Clip));
    }

    [Fact]
    public void The_shipped_tunes_are_long_and_every_sound_is_audible_without_needing_the_limiter()
    {
        using var game = TestGame.EngineOnly();
        var music = Content.Load<MusicSettings>("settings/music");
        VolumeScriptable[] tunes = [.. music.MenuMusicList, .. music.GameMusicList];
        var source = new SceneObject("Source").Add<SoundSource>();

        Assert.All(tunes, tune => Assert.True(tune.Clip!.LoopLength >= 30));
        Assert.All(Content.LoadAll<VolumeScriptable>("sound/fx").Concat(tunes), sound =>
        {
            // Stopping and skipping 0.2 s clears the previous sound, so each peak belongs to one
            // sound alone. At most the first two seconds are measured, which keeps long tunes
            // quick to check.
            source.Stop();
            Recording.Take(0.2f);
            (source.Clip, source.Volume) = (sound.Clip, sound.Volume);
            source.Play();
            Assert.InRange(Recording.Take(MathF.Min(sound.Clip!.Length, 2)).Peak, 0.05f, 0.8f);
        });
    }

    // A player who has consented, so that the welcome and its tune stay out of these scenes.
    private static TestGame Start() => TestGame.Start(new TestSetup
    {
        Content = s_content,
        Profile = profile => profile.SetInt(UserConsentManager.ConsentKey, 1),
    });

    private static void Enter(TestGame game, int scene)
    {
        Scenes.Load(scene);
        game.Step(2);
    }
}
