using Game.Meta.EventSys;

namespace Game.Ui.Badges;

/// <summary>Lit while a mission of any day of a daily event can be claimed.</summary>
public sealed class EventAvailableRewardCondition : MissionRewardCondition
{
    [Designer] private BaseEvent? _eventScriptable;

    protected override IEnumerable<IMission>? Missions => (_eventScriptable as DailyEvent)?.Missions;

    public void SetEvent(BaseEvent evScriptable)
    {
        _eventScriptable = evScriptable;
        Initialize();
        Check();
    }
}
