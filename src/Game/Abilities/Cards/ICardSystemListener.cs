namespace Game.CardSys;

/// <summary>Hears of cards being pooled, dealt and picked.</summary>
[Listener]
public interface ICardSystemListener
{
    /// <summary>A card is about to enter or leave the main pool; a listener may put another in its place.</summary>
    void OnCardQueryToMainPool(ref CardScriptable card)
    {
    }

    /// <summary>An offer was dealt. Its slots are empty where the cards ran out.</summary>
    void OnCardsCreated(CardScriptable?[] cards)
    {
    }

    /// <summary>A card was picked and is about to act.</summary>
    void OnCardSelected(CardScriptable card)
    {
    }

    /// <summary>The picked card has acted.</summary>
    void OnCardActivated(CardScriptable card)
    {
    }
}
