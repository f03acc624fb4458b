namespace Engine;

/// <summary>Keeps the mix under the ceiling. It runs one block late, so it can turn down smoothly before a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.94f;
    private const float RecoveryPerBlock = MixBlock.Seconds / 0.15f;

    private readonly float[] _left = new float[MixBlock.Frames];
    private readonly float[] _right = new float[MixBlock.Frames];
    private float _heldAllows = 1;
    private float _gain = 1;

    /// <summary>Takes in a block and writes out, interleaved, the one before it.</summary>
    public void Apply(MixBlock bus, Span<float> output)
    {
        float peak = Ceiling;
        for (int i = 0; i < MixBlock.Frames; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(bus.Left[i]), MathF.Abs(bus.Right[i])));

        float nextAllows = Ceiling / peak;
        float target = MathF.Min(_gain + (1 - _gain) * RecoveryPerBlock, MathF.Min(_heldAllows, nextAllows));
        for (int i = 0; i < MixBlock.Frames; i++)
        {
            float gain = float.Lerp(_gain, target, (float)i / MixBlock.Frames);
            output[2 * i] = _left[i] * gain;
            output[2 * i + 1] = _right[i] * gain;
        }

        bus.Left.CopyTo(_left, 0);
        bus.Right.CopyTo(_right, 0);
        _heldAllows = nextAllows;
        _gain = target;
    }
}
