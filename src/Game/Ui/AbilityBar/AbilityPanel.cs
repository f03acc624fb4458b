using Game.AbilitySys;

namespace Game.Ui.Gameplay.Ability;

/// <summary>The row of slots at the foot of the battle screen, one for each ability that a battle can hold.</summary>
public sealed class AbilityPanel : VexBehaviour, IAbilityLevelListener
{
    [Designer] private readonly AbilitySlot _abilitySlotPrefab = null!;
    [Designer] private readonly Transform _contentParent = null!;
    [Inject] private readonly AbilitySettings _abilitySettings = null!;

    private AbilitySlot[] _createdSlots = [];

    public void OnAbilityLevelChanged(IAbility ability, int level)
    {
        var slot = Array.Find(_createdSlots, slot => slot.Ability == ability) ?? _createdSlots.First(slot => slot.Ability is null);
        slot.SetInfo(ability, level);
    }

    protected override void OnInitialize()
    {
        _createdSlots = new AbilitySlot[_abilitySettings.MaxAbilityCount];
        for (var i = 0; i < _createdSlots.Length; i++)
        {
            _createdSlots[i] = _abilitySlotPrefab.Instantiate(_contentParent);
            _createdSlots[i].Initialize();
        }
    }
}
