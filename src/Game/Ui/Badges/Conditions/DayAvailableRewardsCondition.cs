using Game.Meta.EventSys;

namespace Game.Ui.Badges;

/// <summary>Lit while a mission of one day can be claimed.</summary>
public sealed class DayAvailableRewardsCondition : MissionRewardCondition
{
    [Designer] private Day? _dayScriptable;

    protected override IEnumerable<IMission>? Missions => _dayScriptable?.Missions;

    public void SetDay(Day day)
    {
        _dayScriptable = day;
        Initialize();
        Check();
    }
}
