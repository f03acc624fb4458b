using Game.GUIDSys;
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>Something that runs in the menu for a while. Its icon, window, dates and prizes are extensions.</summary>
public abstract class BaseEvent : Asset, IExtendableClass, IGUIDResource
{
    [Designer] private IExtension[] _extensions = [];

    public IReadOnlyList<IExtension> Extensions => _extensions;

    [Designer, Unique] public string GUID { get; private set; } = null!;

    /// <summary>The prototype of the event's controller; without one the event gets a plain <see cref="EventController"/>.</summary>
    public abstract IEventController? OverrideController { get; }
}
