/*
 * Refreshes the description, icon and _skinUpdated event each time the base class or a selection
 * passes in a skin.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.SkinSys;

/// <summary>Shows the ability that the selected skin starts a battle with, and the skin's bonuses.</summary>
public sealed class SkinAbilityInfo : SelectedSkinView
{
    [Designer] private readonly VexEvent<AbilityScriptable> _skinUpdated = new();
    [Designer] private readonly Image _icon = null!;
    [Designer] private readonly TextFormater _descriptionField = null!;
    [Inject] private readonly AbilitySettings _abilitySettings = null!;

    public override void OnSkinChanged(SkinScriptable skin)
    {
        _descriptionField.UpdateText(skin.GetDescription(null));
        // A skin without its own ability falls back to the general start ability; if both are
        // null, the earlier icon stays and no event is raised.
        if ((skin.DefaultAbility ?? _abilitySettings.StartAbility) is not { } ability)
            return;

        _icon.Sprite = ability.Icon;
        _skinUpdated.Invoke(ability);
    }
}
