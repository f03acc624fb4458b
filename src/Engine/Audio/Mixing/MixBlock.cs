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
