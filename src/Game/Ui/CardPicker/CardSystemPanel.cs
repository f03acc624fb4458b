/*
 * Deals a choice of cards into a pop-up and passes the picked one to the card system. ShowCards
 * fills the views and opens the panel, SelectCard closes it and activates the card, and a watched
 * advert replaces the offer through FreeRerollCards. The owner's active state is the record of
 * whether an offer is open, so picks, rerolls and late advert callbacks test it first. Views are
 * switched off rather than destroyed, and Deal takes them up again.
 */
using Analitycs;
using Game.AbilitySys;
using Game.Battle;
using Game.CardSys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>Shows a card offer and hands the player's pick to the card system.</summary>
[DisableInitialize, DynamicSingleton]
public sealed class CardSystemPanel : VexBehaviour, ILevelStateListener
{
    private const int RerollSize = 3;
    private const string RerollPlacement = "reroll_cards";

    [Designer] private readonly AbilityCard _cardPrefab = null!;
    [Designer] private readonly Transform _contentParent = null!;
    [Designer] private readonly AnimPanelActivity _panel = null!;
    [Designer] private readonly SceneObject _rerollButton = null!;

    /// <summary>The seconds that a card takes to pop up, and by which each follows the one before.</summary>
    [Designer] private readonly float _dealTime = 0;
    [Designer] private readonly float _dealInterval = 0;

    [Designer] private readonly Signal _onReroll = new();
    [Designer] private readonly Signal _onPick = new();
    [Inject] private readonly CardSystem _cardSystem = null!;
    [Inject] private readonly AbilityLevelSystem _abilityLevelSystem = null!;

    private readonly List<AbilityCard> _createdCards = [];

    /// <summary>Whether an offer is on the screen.</summary>
    public bool IsShowing => Owner.IsActive;

    public void ShowCards(CardScriptable?[] cards)
    {
        var dealt = 0;
        // Null entries are skipped and take no turn: with an interval of 0.1, the offer [A, null,
        // B] starts A at 0 and B at 0.1 seconds.
        foreach (var card in cards.OfType<CardScriptable>())
            Deal(card, _dealInterval * dealt++);

        // Cards dealt while the panel is already open, as in a reroll, join it without reopening
        // it or bringing the reroll button back.
        if (dealt == 0 || Owner.IsActive)
            return;

        _rerollButton.SetActive(true);
        _panel.Open();
        Owner.SetActive(true);
    }

    public void SelectCard(CardScriptable card)
    {
        if (!Owner.IsActive)
            return;

        // Hiding comes first, so that an offer shown in the course of ActivateCard would find the
        // panel closed and open afresh, rather than be hidden by this pick.
        Hide();
        _onPick.Invoke();
        _cardSystem.ActivateCard(card);
    }

    /// <summary>Swaps the offer for another once an advert has been watched; each offer allows it once.</summary>
    public void RerollCards()
    {
        if (Owner.IsActive)
            VexEventSystem.Instance.GetVexAction<IAdController>(ads => ads.ShowAd(AdType.Reward, RerollPlacement, OnAdWatched, null, null));
    }

    public void FreeRerollCards()
    {
        // An advert can outlast the choice, or the battle, that it was asked for in.
        if (!IsAlive || !Owner.IsActive)
            return;

        var offer = _cardSystem.GenerateAvailableCards(RerollSize);
        // With nothing new to deal, the current offer stays up.
        if (offer.All(card => card is null))
            return;

        HideCards();
        ShowCards(offer);
        _onReroll.Invoke();
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => Hide();

    protected override void OnInitialize() => Owner.SetActive(false);

    private void OnAdWatched()
    {
        FreeRerollCards();
        if (IsAlive)
            _rerollButton.SetActive(false);
    }

    private void Deal(CardScriptable card, float delay)
    {
        // A view's own switch is tested because the panel itself is still off while a first offer
        // is dealt.
        var view = _createdCards.Find(created => !created.Owner.IsActiveSelf) ?? CreateView();
        view.Initialize(new CardData(card, LevelOf(card.Ability)));
        view.Owner.SetActive(true);
        view.Transform.KillTweens();
        view.Transform.LocalScale = Vector2.Zero;
        view.Transform.TweenScale(1, _dealTime).WithDelay(delay).WithEase(Ease.OutBack).Unscaled();
    }

    private AbilityCard CreateView()
    {
        var view = _cardPrefab.Instantiate(_contentParent);
        // Subscribed here and not in Deal, since a reused view would otherwise report one pick
        // several times.
        view.OnCardSelected += SelectCard;
        _createdCards.Add(view);
        return view;
    }

    private int LevelOf(AbilityScriptable? asset) => _abilityLevelSystem.Abilities
        .Where(held => held.Key.Scriptable == asset)
        .Select(held => held.Value)
        .FirstOrDefault(CardData.NotHeld);

    private void Hide()
    {
        Owner.SetActive(false);
        HideCards();
    }

    private void HideCards()
    {
        foreach (var view in _createdCards)
            view.Owner.SetActive(false);
    }
}
