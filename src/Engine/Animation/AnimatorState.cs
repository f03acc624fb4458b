namespace Engine;

/// <summary>A state of an <see cref="AnimatorController"/>: its clip, how fast it plays and what follows it.</summary>
public sealed record AnimatorState
{
    /// <summary>Without a clip the state holds the rest pose.</summary>
    [Designer] public AnimationClip? Clip { get; set; }

    [Designer] public float Speed { get; set; } = 1;

    /// <summary>A float of the animator that multiplies the speed.</summary>
    [Designer] public string? SpeedParameter { get; set; }

    /// <summary>The state to go to when the clip ends.</summary>
    [Designer] public string? Next { get; set; }

    /// <summary>Seconds of blending into <see cref="Next"/>.</summary>
    [Designer] public float Fade { get; set; }
}
