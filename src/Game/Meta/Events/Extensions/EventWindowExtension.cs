using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>The window that an event's button opens.</summary>
public sealed class EventWindowExtension : IEventExtension
{
    [Designer] public BetterWindow EventWindowPrefab { get; private set; } = null!;
}
