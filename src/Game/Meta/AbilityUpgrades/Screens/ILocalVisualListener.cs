using Game.AbilitySys;

namespace Game.Meta.Ability.UI;

/// <summary>A panel of the ability window, told which ability to show and told again whenever its record changes.</summary>
[Listener(global: false)]
public interface ILocalVisualListener
{
    void OnChangeAbility(AbilityScriptable ability);
}
