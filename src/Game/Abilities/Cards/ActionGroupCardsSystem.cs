/*
 * Hands a group's cards to CardSystem when the group registers and takes them back when it
 * unregisters. Both directions ask CardsOf anew, so a listener that changes the cards must answer
 * alike both times, or a card stays behind in the pool.
 */
using Game.AbilitySys;

namespace Game.CardSys;

/// <summary>Puts an action group's cards into the main pool for as long as the group exists.</summary>
[AutoRegistry]
public sealed class ActionGroupCardsSystem : VexSystemBase, IActionGroupSystemListener
{
    [Inject] private readonly CardSystem _cardSystem = null!;

    public void OnActionGroupRegistry(IActionGroup actionGroup)
    {
        foreach (var card in CardsOf(actionGroup))
            _cardSystem.AddCardToMainPool(card);
    }

    public void OnActionGroupUnregister(IActionGroup actionGroup)
    {
        foreach (var card in CardsOf(actionGroup))
            _cardSystem.RemoveCardFromMainPool(card);
    }

    private static IEnumerable<CardScriptable> CardsOf(IActionGroup actionGroup)
    {
        // A group made without an asset brings no cards, and the listeners are not asked about it.
        if (actionGroup.Scriptable is not { } asset)
            return [];

        IEnumerable<CardScriptable> cards = asset.Cards;
        // Passed by reference, so a listener can put another sequence in place without reassigning
        // the asset's own array.
        GetVexAction<IActionGroupCardsSystemListener>()
            .Invoke(actionGroup, ref cards, static (listener, group, ref asked) => listener.OnQueryCards(ref asked, group));
        return cards;
    }
}
