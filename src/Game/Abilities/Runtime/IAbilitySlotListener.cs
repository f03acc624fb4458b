namespace Game.AbilitySys;

/// <summary>Hears the player press and release an ability's slot or its turret.</summary>
[Listener]
public interface IAbilitySlotListener
{
    void OnAbilitySelected(Ability ability);

    void OnAbilityUnselected(Ability? ability);
}
