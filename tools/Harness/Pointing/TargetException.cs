namespace Harness;

/// <summary>A player could not have pressed the target; the message says why.</summary>
public sealed class TargetException(string message) : Exception(message);
