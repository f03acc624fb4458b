namespace Game.Meta.EventSys;

/// <summary>The events that run, and the menu button that each of them gets.</summary>
[AutoRegistry]
public sealed class EventsSettings : Asset, IChecked
{
    [Designer] private BaseEvent[] _events = [];

    public IReadOnlyList<BaseEvent> Events => _events;

    [Designer] public SceneObject EventButtonPrefab { get; private set; } = null!;

    void IChecked.Check(ContentCheck check) =>
        check.Require(_events.Distinct().Count() == _events.Length, "An event may be listed only once.");
}
