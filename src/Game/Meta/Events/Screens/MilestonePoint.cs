using Game.Meta.RewardSys;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>One stop on the milestone track, whose prize is locked, waiting to be pressed, or claimed.</summary>
public sealed class MilestonePoint : Component
{
    [Designer] private readonly Signal<bool> _onClaimable = new();

    private EventProgressRewards.Pair _pair = null!;
    private Reward _tile = null!;

    public void Show(EventProgressRewards.Pair pair, Reward tile, bool reached)
    {
        _pair = pair;
        _tile = tile;
        Get<TextFormater>()?.UpdateText(pair.UnlockAfter);
        tile.Get<Button>()?.OnClick.AddListener(Claim);
        ShowState(reached);
    }

    private void Claim()
    {
        _pair.Collect();
        ShowState(reached: true);
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect([_pair.Reward], false));
    }

    private void ShowState(bool reached)
    {
        var claimable = reached && !_pair.Collected;
        _tile.Get<Button>()?.Interactable = claimable;
        _onClaimable.Invoke(claimable);
        if (_pair.Collected)
            _tile.MarkCollected();
    }
}
