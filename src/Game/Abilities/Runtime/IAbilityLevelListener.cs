namespace Game.AbilitySys;

/// <summary>Hears an ability's in-battle level change, beginning with level 0 as it joins.</summary>
[Listener]
public interface IAbilityLevelListener
{
    void OnAbilityLevelChanged(IAbility ability, int level);
}
