using Game.AbilitySys;

namespace Game.CardSys;

/// <summary>May change the cards that an action group brings into the battle.</summary>
[Listener]
public interface IActionGroupCardsSystemListener
{
    void OnQueryCards(ref IEnumerable<CardScriptable> cards, IActionGroup group);
}
