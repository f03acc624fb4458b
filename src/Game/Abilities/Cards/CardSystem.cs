using Game.AbilitySys;
using Game.Battle;
using Game.Meta.Ability;
using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Keeps track of which cards can be dealt in this battle, deals offers from them and carries out picks.</summary>
[AutoRegistry]
public sealed class CardSystem : VexSystemBase, ILevelStateListener
{
    [Inject] private readonly MetaAbilitySystem _metaAbilitySystem = null!;
    [Inject] private readonly AbilitySettings _settings = null!;
    [Inject] private readonly RuleSystem _ruleSystem = null!;

    private readonly List<CardScriptable> _selectedCards = [];
    private readonly Dictionary<CardScriptable, IRuleTracker> _cardTrackers = [];

    // The tracked cards whose rules pass at the moment.
    private readonly List<CardScriptable> _pool = [];

    /// <summary>The cards picked in this battle, in order.</summary>
    public IReadOnlyList<CardScriptable> SelectedCards => _selectedCards;

    /// <summary>The cards that the next offer may hold.</summary>
    public IReadOnlyList<CardScriptable> DrawableCards => _pool;

    public void AddCardToMainPool(CardScriptable card) => Track(Substitute(card));

    public void RemoveCardFromMainPool(CardScriptable card)
    {
        card = Substitute(card);
        _pool.Remove(card);
        if (_cardTrackers.Remove(card, out var tracker))
            tracker.Unsubscribe();
    }

    /// <summary>Deals different cards into <paramref name="count"/> slots, leaving those empty for which none is left.</summary>
    public CardScriptable?[] GenerateAvailableCards(int count)
    {
        var offer = new CardScriptable?[count];
        var upgrades = _pool.FindAll(card => card is not AbilityCard);
        var newAbilities = _pool.FindAll(card => card is AbilityCard);
        for (var slot = 0; slot < count; slot++)
        {
            var wantsAbility = Rng.Play.Value <= _settings.DropNewAbilityChance || upgrades.Count == 0;
            var deck = wantsAbility && newAbilities.Count > 0 ? newAbilities : upgrades;
            if (deck.Count == 0)
                break;

            var card = Rng.Play.Pick(deck);
            deck.Remove(card);
            offer[slot] = card;
        }

        GetVexAction<ICardSystemListener>(listener => listener.OnCardsCreated(offer));
        return offer;
    }

    public void ActivateCard(CardScriptable card)
    {
        _selectedCards.Add(card);
        GetVexAction<ICardSystemListener>(listener => listener.OnCardSelected(card));

        // Guarded, because the battle stands still until the choice hears that the card has acted.
        Guard.Run(card, static picked => picked.Activate());
        GetVexAction<ICardSystemListener>(listener => listener.OnCardActivated(card));
    }

    public void OnLevelStart(LevelSettings level)
    {
        foreach (var card in _metaAbilitySystem.UnlockedCards)
            Track(card);
    }

    public void OnLevelClearState(LevelSettings level)
    {
        foreach (var tracker in _cardTrackers.Values)
            tracker.Unsubscribe();

        _cardTrackers.Clear();
        _selectedCards.Clear();
        _pool.Clear();
    }

    private static CardScriptable Substitute(CardScriptable card)
    {
        GetVexAction<ICardSystemListener>().Invoke(ref card, static (listener, ref asked) => listener.OnCardQueryToMainPool(ref asked));
        return card;
    }

    private void Track(CardScriptable card)
    {
        if (_cardTrackers.ContainsKey(card) || _ruleSystem.Register(card, OnRuleStateChanged) is not { } tracker)
            return;

        _cardTrackers[card] = tracker;
        _ruleSystem.CheckTracker(tracker);
    }

    private void OnRuleStateChanged(IRulesProvider provider, bool state)
    {
        if (state)
            _pool.Add((CardScriptable)provider);
        else
            _pool.Remove((CardScriptable)provider);
    }
}
