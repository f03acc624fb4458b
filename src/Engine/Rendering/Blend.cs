namespace Engine;

/// <summary>How a material meets what is already drawn.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light.</summary>
    Additive,

    /// <summary>Shows nothing itself, but leaves a hole of its shape in the next <see cref="Veil"/>.</summary>
    Cutout,

    /// <summary>Normal, except where cutouts were drawn before it.</summary>
    Veil,
}
