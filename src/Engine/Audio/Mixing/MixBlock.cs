namespace Engine;

/// <summary>The short stretch of sound being mixed; envelopes, glides and note starts move once a block.</summary>
internal sealed class MixBlock
{
    public const int Frames = 32;
    public const float Seconds = (float)Frames / SoundMixer.SampleRate;

    public float[] Left { get; } = new float[Frames];

    public float[] Right { get; } = new float[Frames];

    public float[] ReverbSend { get; } = new float[Frames];

    /// <summary>Where an oscillator prepares its samples before adding them.</summary>
    public float[] Scratch { get; } = new float[Frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(ReverbSend);
    }

    /// <summary>Adds another block at a level that slides across the block, as <see cref="AddScratch"/> does.</summary>
    public void AddBlock(MixBlock other, float fromLevel, float toLevel)
    {
        float slope = (toLevel - fromLevel) / Frames;
        for (int i = 0; i < Frames; i += Vector<float>.Count)
        {
            Vector<float> level = Vector.CreateSequence(fromLevel + slope * i, slope);
            (new Vector<float>(Left, i) + new Vector<float>(other.Left, i) * level).CopyTo(Left, i);
            (new Vector<float>(Right, i) + new Vector<float>(other.Right, i) * level).CopyTo(Right, i);
            (new Vector<float>(ReverbSend, i) + new Vector<float>(other.ReverbSend, i) * level).CopyTo(ReverbSend, i);
        }
    }

    /// <summary>The loudest sample of either side.</summary>
    public float Peak()
    {
        Vector<float> peak = Vector<float>.Zero;
        for (int i = 0; i < Frames; i += Vector<float>.Count)
            peak = Vector.Max(peak, Vector.Max(Vector.Abs(new Vector<float>(Left, i)), Vector.Abs(new Vector<float>(Right, i))));
        float most = 0;
        for (int i = 0; i < Vector<float>.Count; i++)
            most = MathF.Max(most, peak[i]);
        return most;
    }

    /// <summary>Adds the scratch samples at a level that slides across the block, so that no change of level clicks.</summary>
    public void AddScratch(float fromLevel, float toLevel, float left, float right, float reverb)
    {
        float slope = (toLevel - fromLevel) / Frames;
        for (int i = 0; i < Frames; i += Vector<float>.Count)
        {
            Vector<float> samples = new Vector<float>(Scratch, i) * Vector.CreateSequence(fromLevel + slope * i, slope);
            (new Vector<float>(Left, i) + samples * left).CopyTo(Left, i);
            (new Vector<float>(Right, i) + samples * right).CopyTo(Right, i);
            (new Vector<float>(ReverbSend, i) + samples * reverb).CopyTo(ReverbSend, i);
        }
    }
}
