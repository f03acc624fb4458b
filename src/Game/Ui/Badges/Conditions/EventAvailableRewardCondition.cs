using Game.Meta.EventSys;
using Game.Meta.ExtensionSys;

namespace Game.Ui.Badges;

/// <summary>Lit while a mission of any day of a daily event, or one of its milestones, can be claimed.</summary>
public sealed class EventAvailableRewardCondition : MissionRewardCondition
{
    [Designer] private BaseEvent? _eventScriptable;

    private EventProgressRewards? _milestones;

    private DailyEvent? Event => _eventScriptable as DailyEvent;

    protected override IEnumerable<IMission>? Missions => Event?.Missions;

    public void SetEvent(BaseEvent evScriptable)
    {
        _eventScriptable = evScriptable;
        Initialize();
        Check();
    }

    public override void Initialize()
    {
        base.Initialize();

        // Reaching a milestone completes a mission, which the missions' watch already hears; only its claim is new.
        if (_milestones is not null || Event is not { } dailyEvent || !dailyEvent.TryGetExtension(out _milestones))
            return;

        foreach (var milestone in _milestones.Rewards)
            milestone.Claimed += Check;
    }

    public override void Destroy()
    {
        base.Destroy();
        foreach (var milestone in _milestones?.Rewards ?? [])
            milestone.Claimed -= Check;
    }

    protected override bool IsLit() => base.IsLit() || _milestones?.HasClaimable(Event!.Progress.CurrentCount) == true;
}
