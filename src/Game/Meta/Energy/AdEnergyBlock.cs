/*
 * Writes the advert's energy amount into the text once, at initialisation, as the amount comes
 * from the settings and is not watched.
 */
using Game.Utils;

namespace Game.Meta.EnergySys;

/// <summary>Shows how much energy an advert gives.</summary>
public sealed class AdEnergyBlock : VexBehaviour
{
    [Designer] private TextFormater _energyCountText = null!;
    [Inject] private readonly EnergySettings _settings = null!;

    protected override void OnInitialize() => _energyCountText.UpdateText(_settings.AdAddEnergyAmount);
}
