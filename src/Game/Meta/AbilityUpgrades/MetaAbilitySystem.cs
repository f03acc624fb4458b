/*
 * Holds the ability cards that are unlocked and adds one when the character reaches its ability's
 * unlock level. Initialize indexes the loaded cards by ability; from then on a change of character
 * level tests all of them again, and newly registered stats test their own ability. These routes
 * all end in Check, which passes a card to AddAbilityCard, and that records it and tells the
 * listeners.
 */
using Game.AbilitySys;
using Game.CardSys;
using Game.StatSys;

namespace Game.Meta.Ability;

/// <summary>Unlocks each ability's card once the character is of its level. Nothing is ever locked again.</summary>
[AutoRegistry]
public sealed class MetaAbilitySystem : VexSystemBase, IInitializable, IAbilityStatsSystemListener
{
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterSettings = null!;
    private readonly List<AbilityCard> _unlockedCards = [];
    private readonly OrderedDictionary<AbilityScriptable, AbilityCard> _abilityCards = [];
    private Storage<int> _characterLevel = null!;

    /// <summary>In the order of unlocking.</summary>
    public IReadOnlyList<AbilityCard> UnlockedCards => _unlockedCards;

    public void Initialize()
    {
        _characterLevel = _characterSettings.LevelStorageKey.GetStorage<int>();
        _characterLevel.ValueChanged += OnCharacterLevelChanged;
        foreach (var card in Content.LoadAll<AbilityCard>())
        {
            // The card must be in the dictionary before Check runs, since Check looks it up there.
            // With two cards for one ability, the first loaded stays and the other is only logged.
            if (_abilityCards.TryAdd(card.AbilityScriptable, card))
                Check(card.AbilityScriptable);
            else
                Log.Error($"The ability {card.AbilityScriptable.ContentId} has a second ability card, {card.ContentId}.");
        }
    }

    public bool IsUnlocked(AbilityScriptable ability) => _unlockedCards.Exists(card => card.AbilityScriptable == ability);

    public void AddAbilityCard(AbilityCard card)
    {
        // Check runs again at every level change, so an ability unlocked earlier comes back here
        // and must not be listed or announced twice.
        if (_unlockedCards.Contains(card))
            return;

        _unlockedCards.Add(card);
        GetVexAction<IMetaAbilitySystemListener>(listener => listener.OnAbilityUnlocked(card.AbilityScriptable));
    }

    public void OnAbilityStatsRegistered(AbilityScriptable abilityScriptable, Stats stats) => Check(abilityScriptable);

    private void OnCharacterLevelChanged(DynamicArguments? args)
    {
        foreach (var ability in _abilityCards.Keys)
            Check(ability);
    }

    private void Check(AbilityScriptable ability)
    {
        if (_characterLevel.Value < ability.UnlockLevel)
            return;

        if (!_abilityStatsSystem.TryGetStat(ability, out _))
            Log.Error($"Ability stats not found: {ability}");
        else if (_abilityCards.TryGetValue(ability, out var card))
            AddAbilityCard(card);
        else
            Log.Error($"Not find ability scriptable card! {ability}");
    }
}
