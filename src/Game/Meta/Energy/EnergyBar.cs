/*
 * Redraws the text whenever the energy storage changes, from initialisation until disposal.
 */
using Game.Utils;

namespace Game.Meta.EnergySys;

/// <summary>Shows the energy and its maximum.</summary>
public sealed class EnergyBar : VexBehaviour
{
    [Designer] private TextFormater _energyText = null!;
    [Inject] private readonly EnergySettings _settings = null!;
    private Storage<int> _energy = null!;

    protected override void OnInitialize()
    {
        _energy = _settings.EnergyStorage.GetStorage<int>();
        _energy.ValueChanged += Show;
        // Fills the text at once instead of waiting for the first change. Show reads the storage
        // and ignores its argument, so null will do.
        Show(null);
    }

    protected override void OnDispose() => _energy.ValueChanged -= Show;

    private void Show(DynamicArguments? args) => _energyText.UpdateText(_energy.Value, _settings.MaxEnergy);
}
