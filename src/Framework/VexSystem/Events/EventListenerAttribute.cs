namespace VexSystem;

/// <summary>Gives a listener class its place on every channel it joins: by flags first, then by ascending order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventListenerAttribute(short order, ListenerFlags flags) : Attribute
{
    public EventListenerAttribute(short order) : this(order, ListenerFlags.None)
    {
    }

    public EventListenerAttribute(ListenerFlags flags) : this(0, flags)
    {
    }

    public short Order { get; } = order;

    public ListenerFlags ListenerFlags { get; } = flags;
}

/// <summary>What a listener does when called; the more disruptive it is, the later it is called.</summary>
[Flags]
public enum ListenerFlags : short
{
    First = short.MinValue,
    None = 0,
    RiseEvent = 1,
    ChangeState = 2,
    DestroyObj = 4,
    Last = short.MaxValue,
}
