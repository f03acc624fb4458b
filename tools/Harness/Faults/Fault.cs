namespace Harness.Faults;

/// <summary>Something that must never happen to a player, and did.</summary>
public sealed record Fault(FaultKind Kind, string Text);
