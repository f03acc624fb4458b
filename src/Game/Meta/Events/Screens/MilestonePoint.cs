/*
 * Ties one milestone's tile to its saved claim. Show comes first, as it stores the pair and the
 * tile that the other methods use. ShowState then sets the button, the signal and the collected
 * mark from whether the milestone is reached and whether its prize is claimed.
 */
using System.Globalization;
using Game.Meta.RewardSys;
using Game.Ui.Notices;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>One stop on the milestone track, whose prize is locked, waiting to be pressed, or claimed.</summary>
public sealed class MilestonePoint : Component
{
    [Designer] private readonly Signal<bool> _onClaimable = new();
    [Designer] private readonly string _claimedReason = "This prize is already yours";
    [Designer] private readonly string _lockedReason = "Complete {0} missions to claim this prize";

    private EventProgressRewards.Pair _pair = null!;
    private Reward _tile = null!;

    public void Show(EventProgressRewards.Pair pair, Reward tile, bool reached)
    {
        _pair = pair;
        _tile = tile;
        Get<TextFormater>()?.UpdateText(pair.UnlockAfter);
        // Listeners are added and never removed, so each tile should pass through Show once.
        tile.Get<Button>()?.OnClick.AddListener(Claim);
        tile.Get<Button>()?.OnRefused.AddListener(Refuse);
        ShowState(reached);
    }

    private void Claim()
    {
        // Saved first, so that ShowState and the reward listeners already find the prize
        // collected.
        _pair.Collect();
        ShowState(reached: true);
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect([_pair.Reward], false));
    }

    /// <summary>
    /// With the default text and UnlockAfter at 5, a locked prize answers "Complete 5 missions to
    /// claim this prize".
    /// </summary>
    private void Refuse() =>
        PassingNotice.Say(_pair.Collected ? _claimedReason : string.Format(CultureInfo.CurrentCulture, _lockedReason, _pair.UnlockAfter), _tile.Owner);

    private void ShowState(bool reached)
    {
        var claimable = reached && !_pair.Collected;
        _tile.Get<Button>()?.Interactable = claimable;
        _onClaimable.Invoke(claimable);
        if (_pair.Collected)
            _tile.MarkCollected();
    }
}
