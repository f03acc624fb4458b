/*
 * Shows the refill timer from two sources: EnergySystem's ticks, and Refresh, which runs on each
 * change of the energy storage and on enabling. Refresh is needed because EnergySystem sends no
 * ticks at full energy, so the full state has to be drawn from here.
 */
using Analitycs;
using Game.Utils;

namespace Game.Meta.EnergySys;

/// <summary>Counts down to the next point of energy, and refills some for an advert.</summary>
public sealed class FillEnergyPanel : VexBehaviour, IEnergyListener
{
    // The advert reports have always counted refills under the reroll's placement.
    private const string AdPlacement = "reroll_cards";
    private const string FullText = "FULL";

    [Designer] private Slider _energySlider = null!;
    [Designer] private TextFormater _timerText = null!;
    [Designer] private TextFormater _energyInfoText = null!;
    [Designer] private Signal _onFilled = new();
    [Inject] private readonly EnergySettings _settings = null!;
    [Inject] private readonly EnergySystem _energySystem = null!;
    private Storage<int> _energy = null!;

    public void FillEnergy() => VexEventSystem.Instance.GetVexAction<IAdController>(
        ads => ads.ShowAd(AdType.Reward, AdPlacement, OnAdWatched, null, null));

    public void OnTimerUpdated(int totalSeconds)
    {
        // The countdown overshoots for the one frame in which time away is caught up.
        var seconds = Math.Max(0, totalSeconds);
        // The bar fills as the wait shortens: with 600 seconds per point and 150 left it stands at
        // 0.75. The cast to float keeps the division from being a whole-number one.
        _energySlider.Value = (float)(_settings.AddEnergySeconds - seconds) / _settings.AddEnergySeconds;
        _timerText.UpdateText(TimeSpan.FromSeconds(seconds));
    }

    protected override void OnInitialize()
    {
        _energy = _settings.EnergyStorage.GetStorage<int>();
        _energy.ValueChanged += Refresh;
        _energyInfoText.UpdateText(_settings.AddEnergyAmount, TimeSpan.FromSeconds(_settings.AddEnergySeconds));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Draws the current state on showing, without waiting for a tick or a change.
        Refresh(null);
    }

    protected override void OnDispose() => _energy.ValueChanged -= Refresh;

    private void OnAdWatched()
    {
        // Not capped at MaxEnergy. The reward is paid even if the panel was destroyed during the
        // advert; only the panel's own signal depends on IsAlive.
        _energy.Add(_settings.AdAddEnergyAmount);
        if (IsAlive)
            _onFilled.Invoke();
    }

    private void Refresh(DynamicArguments? args)
    {
        if (_energySystem.IsFull)
        {
            _energySlider.Value = 1;
            _timerText.UpdateText(FullText);
        }
        else
        {
            OnTimerUpdated(_energySystem.SecondsToNextPoint);
        }
    }
}
