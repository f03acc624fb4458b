using Game.Meta.ExtensionSys;
using Game.Ui.Badges;

namespace Game.Meta.EventSys;

/// <summary>The menu's column of event buttons, latest arrival first.</summary>
[DynamicSingleton]
public sealed class EventsList : VexBehaviour
{
    private const int IconChild = 1;

    [Inject] private readonly EventsSettings _eventsSettings = null!;

    /// <summary>Where event windows are made: over the menu's pages, but beneath the reward window that their claims open.</summary>
    [Designer] public Transform? WindowParent { get; private set; }

    public void OnShowEvent(BaseEvent ev, Action callback)
    {
        if (!ev.TryGetExtension<IconExtension>(out var icon))
            return;

        var button = _eventsSettings.EventButtonPrefab.Instantiate(Transform);
        button.Transform.SiblingIndex = 0;
        button.Transform.Children[IconChild].GetInChildren<Image>()?.Sprite = icon.Icon;
        button.GetInChildren<Button>()?.OnClick.AddListener(callback);
        foreach (var condition in button.Get<NotifiactionChecker>()?.Conditions ?? [])
            (condition as EventAvailableRewardCondition)?.SetEvent(ev);
    }
}
