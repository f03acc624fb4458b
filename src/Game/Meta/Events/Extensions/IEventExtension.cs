using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>An extension that only makes sense on an event.</summary>
public interface IEventExtension : IExtension;
