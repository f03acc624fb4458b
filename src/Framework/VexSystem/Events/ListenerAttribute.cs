namespace VexSystem;

/// <summary>Marks an interface as an event channel that its implementers are subscribed to.</summary>
/// <param name="global">One channel for the whole run, rather than one for each raising component.</param>
/// <param name="up">A local channel reaches the raiser's ancestors, rather than its descendants.</param>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ListenerAttribute(bool global = true, bool up = false) : Attribute
{
    public bool Global { get; } = global;

    public bool Up { get; } = up;
}
