namespace Game.Volume;

/// <summary>One sound of the game: a clip with its place in the mix.</summary>
public sealed class VolumeScriptable : Asset, IChecked
{
    [Designer] public SoundClip? Clip { get; private set; }

    [Designer] public float Volume { get; private set; }

    [Designer] public float Pitch { get; private set; }

    /// <summary>Seconds within which a repeat of the same clip is dropped.</summary>
    [Designer] public float SkipTime { get; private set; } = 0.1f;

    [Designer] public bool PitchRandomize { get; private set; }

    /// <summary>The lowest (x) and highest (y) pitch when it is randomised.</summary>
    [Designer] public Vector2 RandomPitchRange { get; private set; }

    public float DrawPitch() => PitchRandomize ? Rng.Cosmetic.Range(RandomPitchRange.X, RandomPitchRange.Y) : Pitch;

    public void Check(ContentCheck check)
    {
        if (Clip is null)
            return;

        if (Volume <= 0)
            check.Fail("A sound needs a volume above 0.");
        if (PitchRandomize ? RandomPitchRange.X <= 0 || RandomPitchRange.Y <= 0 : Pitch <= 0)
            check.Fail("A sound needs a pitch, or a random pitch range, above 0.");
    }
}
