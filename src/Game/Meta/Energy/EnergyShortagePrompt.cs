namespace Game.Meta.EnergySys;

/// <summary>Passes a shortage of energy on to the refill window, wherever the player tried to pay.</summary>
[DisableInitialize]
public sealed class EnergyShortagePrompt : VexBehaviour, IEnergyShortageListener
{
    [Designer] private Signal _onShortage = new();

    // The window is hidden when it is needed.
    protected override bool ListensWhileHidden => true;

    public void OnEnergyShort() => _onShortage.Invoke();
}
