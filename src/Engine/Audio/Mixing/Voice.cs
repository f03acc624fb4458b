namespace Engine;

/// <summary>What the game wants one of the mixer's voices to play; the device thread works from copies of these.</summary>
internal struct Voice
{
    /// <summary>Null while the voice is silent.</summary>
    public Score? Score;

    /// <summary>Rises with every start, which is how the device thread tells a restart from a sound that goes on.</summary>
    public long Serial;

    public float Volume;
    public float Pitch;
    public bool Loops;

    /// <summary>Seconds of the clip left by the frame clock.</summary>
    public float Remaining;

    public readonly bool IsPlaying => Score is not null && (Loops || Remaining > 0);
}

/// <summary>One playing of a clip; it goes stale, harmlessly, when its voice is given to another.</summary>
internal readonly record struct VoiceHandle(int Index, long Serial);
