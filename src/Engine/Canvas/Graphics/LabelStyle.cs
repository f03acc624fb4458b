namespace Engine;

/// <summary>The game's kinds of lettering.</summary>
public enum LabelStyle
{
    /// <summary>Heavy and white, with an ink outline and drop.</summary>
    Display,

    /// <summary>Bold, brown and bare, for reading on parchment.</summary>
    Body,

    /// <summary>Heavy, white and bare.</summary>
    Plain,
}
