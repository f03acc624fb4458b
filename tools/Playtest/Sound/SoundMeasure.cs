namespace Playtest;

/// <summary>The figures of a stretch of sound: its loudness, and how the effects stand to the music in two-second windows.</summary>
internal sealed class SoundMeasure(List<float> mix, List<float> music, List<float> effects)
{
    public const float WindowSeconds = 2;

    /// <summary>Where the limiter starts to turn the mix down.</summary>
    private const float LimiterCeiling = 0.94f;

    private const int WindowSamples = (int)(WindowSeconds * SoundMixer.SampleRate) * SoundMixer.Channels;

    public float Seconds => (float)mix.Count / SoundMixer.Channels / SoundMixer.SampleRate;

    public double PeakDb => Db(mix.Max(MathF.Abs));

    public double RmsDb => Db(Rms(mix, 0, mix.Count));

    public double MusicRmsDb => Db(Rms(music, 0, music.Count));

    /// <summary>Samples at or beyond full scale, which a device would clip.</summary>
    public int Clipped => mix.Count(sample => MathF.Abs(sample) >= 1);

    /// <summary>The median, over the windows in which music sounds, of the effects' loudness less the music's.</summary>
    public double EffectsOverMusicDb(double fromSeconds = 0) => Median(
        from start in WindowStarts(fromSeconds)
        let tune = Rms(music, start, WindowSamples)
        where tune > 1e-4
        select Db(Rms(effects, start, WindowSamples)) - Db(tune));

    /// <summary>The share of windows in which music and effects together went past the limiter's ceiling.</summary>
    public double LimitedWindows
    {
        get
        {
            var starts = WindowStarts(0).ToList();
            var limited = starts.Count(start =>
                Enumerable.Range(start, WindowSamples).Any(i => MathF.Abs(music[i] + effects[i]) > LimiterCeiling));
            return starts.Count == 0 ? 0 : (double)limited / starts.Count;
        }
    }

    private IEnumerable<int> WindowStarts(double fromSeconds)
    {
        var first = (int)(fromSeconds * SoundMixer.SampleRate) * SoundMixer.Channels;
        for (var start = first; start + WindowSamples <= mix.Count; start += WindowSamples)
            yield return start;
    }

    private static double Rms(List<float> samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
            sum += samples[i] * (double)samples[i];
        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    private static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
