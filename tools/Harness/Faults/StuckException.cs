namespace Harness.Faults;

/// <summary>Nothing that a player could do leads on from here.</summary>
public sealed class StuckException(string message) : Exception(message);
