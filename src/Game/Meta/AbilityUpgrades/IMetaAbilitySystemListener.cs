using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Hears that an ability's card may now be drawn in battle.</summary>
[Listener]
public interface IMetaAbilitySystemListener
{
    void OnAbilityUnlocked(AbilityScriptable ability);
}
