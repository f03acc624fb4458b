using Analitycs;

namespace Game.Meta.RewardSys;

/// <summary>A button that can be pressed only while a rewarded advert is ready.</summary>
public sealed class RewardButton : Button
{
    private VexAction<IAdController>? _adController;

    public override bool IsInteractable()
    {
        if (!base.IsInteractable())
            return false;

        var ready = false;
        _adController ??= VexEventSystem.Instance.GetVexAction<IAdController>();
        _adController.Invoke(ref ready, static (ads, ref isReady) => ads.CheckAdReady(AdType.Reward, ref isReady, null));
        return ready;
    }
}
