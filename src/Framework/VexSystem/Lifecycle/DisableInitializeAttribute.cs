namespace VexSystem;

/// <summary>Marks a component that is wired at scene load even while hidden, so that an event can show it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisableInitializeAttribute : Attribute;
