namespace Playtest.Hostile;

/// <summary>What an attack can do to the player.</summary>
internal enum Harm
{
    /// <summary>The game ended other than it should: a trace, a wrong code, or a refusal where it should play.</summary>
    Crash,

    /// <summary>The game did not end or start in time and had to be killed.</summary>
    Hang,

    /// <summary>Progress saved before the attack is gone, or was paid again, or held back for good.</summary>
    Lost,

    /// <summary>Saving stopped and the player was not told.</summary>
    Silent,
}
