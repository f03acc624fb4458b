/*
 * Counts adverts of one authored type as they are received. A match goes through Count, which
 * saves the total and reports it; once _needCount is reached the base class calls Dispose, which
 * ends the listening.
 */
using Analitycs;

namespace Game.BetterConditions;

/// <summary>Counts the adverts of one type that were watched through to their reward.</summary>
public sealed class AdShowedCount() : CountingCondition("_ShowAdCount"), IAnalListener
{
    [Designer] private int _needCount;
    [Designer] private AdType _adType;

    public override float Need => _needCount;

    public override void Initialize() => VexEventSystem.Instance.GetVexAction<IAnalListener>().RegistryListener(this);

    public override void Dispose() => VexEventSystem.Instance.GetVexAction<IAnalListener>().RemoveListener(this);

    public void OnAdReceived(AdType adType, DynamicArguments? arguments)
    {
        if (adType == _adType)
            Count(1);
    }
}
