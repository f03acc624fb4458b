using Game.AbilitySys;

namespace Game.Meta.Ability.UI;

/// <summary>Hears that the player chose an ability's tile.</summary>
[Listener]
public interface IVisualAbilityListener
{
    void OnAbilitySelected(AbilityScriptable ability);
}
