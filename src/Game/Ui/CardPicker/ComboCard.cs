/*
 * Fills a tile from an ability's asset, whether it is given the asset itself or a held ability
 * that refers to one.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>A small tile with an ability's picture and name.</summary>
public sealed class ComboCard : Component
{
    [Designer] private readonly Signal _cardInitialized = new();
    [Designer] private readonly TextFormater _abilityName = null!;
    [Designer] private readonly Image _cardIcon = null!;
    [Designer] private readonly Image? _glow = null;

    public void Initialize(IAbility ability) => Show(ability.Scriptable);

    public void Show(AbilityScriptable ability)
    {
        _abilityName.UpdateText(ability.Name);
        _cardIcon.Sprite = ability.Icon;
        _glow?.Sprite = ability.GlowType;
        _glow?.Color = ability.Glow;
        // Raised last, so that whatever it triggers finds the name, picture and optional glow
        // already in place.
        _cardInitialized.Invoke();
    }
}
