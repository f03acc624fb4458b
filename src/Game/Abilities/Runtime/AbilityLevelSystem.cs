/*
 * Raises levels from three signals: a card that names an active ability, a modificator registered
 * in an ability's group, and a modifier of an ability's parameter. One card may cause several of
 * these, so the abilities already raised are remembered until the next card is selected.
 */
using Game.Battle;
using Game.CardSys;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>Counts each ability's in-battle level: 0 when it joins, and one more for every card that touches it.</summary>
[AutoRegistry]
public sealed class AbilityLevelSystem
    : VexSystemBase, ICardSystemListener, IModificationSystemListener, IPropertyModificationListener, ILevelStateListener
{
    [Inject] private readonly AbilitySystem _abilitySystem = null!;

    private readonly Dictionary<IAbility, int> _abilities = [];
    private readonly HashSet<IAbility> _upped = [];

    public IReadOnlyDictionary<IAbility, int> Abilities => _abilities;

    /// <summary>
    /// An ability not counted yet also reads as 0; only the dictionary tells the two apart.
    /// </summary>
    public int GetAbilityLevel(IAbility ability) => _abilities.GetValueOrDefault(ability);

    public void OnCardSelected(CardScriptable card)
    {
        _upped.Clear();
        UpLevelIfActive(card.Ability);
    }

    public void OnModificatorRegistered(IActionGroup actionGroup, IModificator modificator)
    {
        if (actionGroup.TryGetAbility(out var ability))
            UpLevel(ability);
    }

    public void OnModificatorRegistered(IGameplayParameterModifier modificator) =>
        UpLevelIfActive((modificator.Target as ParameterScriptable)?.Ability);

    public void OnLevelClearState(LevelSettings level)
    {
        _abilities.Clear();
        _upped.Clear();
    }

    private void UpLevelIfActive(AbilityScriptable? asset)
    {
        if (asset is not null && _abilitySystem.ActiveAbilities.TryGetValue(asset, out var ability))
            UpLevel(ability);
    }

    private void UpLevel(IAbility ability)
    {
        if (!_upped.Add(ability))
            return;

        // The default of -1 makes the first count 0; the next card that touches the ability makes
        // it 1.
        var level = _abilities.GetValueOrDefault(ability, -1) + 1;
        _abilities[ability] = level;
        GetVexAction<IAbilityLevelListener>(listener => listener.OnAbilityLevelChanged(ability, level));
    }
}
