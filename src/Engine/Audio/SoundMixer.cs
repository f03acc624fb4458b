namespace Engine;

/// <summary>Mixes what the <see cref="SoundSource"/>s play into the stereo stream that a sound device pulls.</summary>
/// <remarks>
/// The game only edits a table of voices and counts their time down by the frame clock, so it behaves the same with or
/// without a device. All synthesis happens inside <see cref="Read"/>.
/// </remarks>
public sealed class SoundMixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int VoiceCount = 48;
    private const float LowestPitch = 0.05f;

    /// <summary>The device runs behind the frame clock, so a finished voice stays in the table this many seconds more.</summary>
    private const float Linger = 0.5f;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private MixRenderer? _renderer;
    private long _lastSerial;
    private volatile bool _isPaused;
    private volatile bool _isDisposed;

    public SoundMixer() => Runtime.Current.Loop.Add(FramePhase.LateUpdates, Tick);

    public static SoundMixer Current => PerRun<SoundMixer>.Value;

    /// <summary>Silences everything and holds it where it is, including sounds that are started meanwhile.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Overwrites the span with the next samples, left and right in turn. One device thread may call it.</summary>
    public void Read(Span<float> interleaved) => Read(interleaved, [], []);

    /// <summary>
    /// Does the same, and for measuring the mix also writes what the music and what the effects put into it before the
    /// limiter, each as long as the output, or nothing where they are empty.
    /// </summary>
    public void Read(Span<float> interleaved, Span<float> music, Span<float> effects)
    {
        _renderer ??= new MixRenderer(VoiceCount, _isPaused);
        lock (_gate)
            _renderer.Follow(_voices, _isPaused || _isDisposed);
        _renderer.Render(interleaved, music, effects);
    }

    public void Dispose() => _isDisposed = true;

    internal VoiceHandle Start(SoundClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice
        {
            Score = clip.Score,
            Serial = ++_lastSerial,
            Volume = volume,
            Pitch = MathF.Max(pitch, LowestPitch),
            Loops = loops,
            Remaining = clip.Length,
        };

        int index = loops ? LeastNeededVoice() : OldestOf(clip.Score, clip.Voices) ?? LeastNeededVoice();
        lock (_gate)
            _voices[index] = voice;
        return new VoiceHandle(index, voice.Serial);
    }

    internal bool IsPlaying(VoiceHandle handle) => _voices[handle.Index].Serial == handle.Serial && _voices[handle.Index].IsPlaying;

    internal void Adjust(VoiceHandle handle, float volume, float pitch)
    {
        if (!IsPlaying(handle))
            return;

        lock (_gate)
        {
            _voices[handle.Index].Volume = volume;
            _voices[handle.Index].Pitch = MathF.Max(pitch, LowestPitch);
        }
    }

    internal void Stop(VoiceHandle handle)
    {
        if (!IsPlaying(handle))
            return;

        lock (_gate)
            _voices[handle.Index].Score = null;
    }

    /// <summary>The earliest started of the clip's playings when it already has as many as it may, else null.</summary>
    private int? OldestOf(Score score, int most)
    {
        int count = 0;
        int oldest = 0;
        for (int i = 0; i < VoiceCount; i++)
        {
            if (_voices[i].Score != score || !_voices[i].IsPlaying)
                continue;

            if (count++ == 0 || _voices[i].Serial < _voices[oldest].Serial)
                oldest = i;
        }

        return count >= most ? oldest : null;
    }

    /// <summary>A silent voice, or else the one nearest its end; a loop is taken last.</summary>
    private int LeastNeededVoice()
    {
        int best = 0;
        float least = float.MaxValue;
        for (int i = 0; i < VoiceCount; i++)
        {
            if (_voices[i].Score is null)
                return i;
            if (!_voices[i].Loops && _voices[i].Remaining < least)
                (best, least) = (i, _voices[i].Remaining);
        }

        return best;
    }

    private void Tick()
    {
        if (_isPaused)
            return;

        lock (_gate)
        {
            foreach (ref Voice voice in _voices.AsSpan())
            {
                if (voice.Score is null || voice.Loops)
                    continue;

                voice.Remaining -= Time.UnscaledDelta * voice.Pitch;
                if (voice.Remaining < -Linger)
                    voice.Score = null;
            }
        }
    }
}
