namespace Engine;

/// <summary>The raw shape that a <see cref="Tone"/> starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
