/*
 * Hears each card pick and adds one to the saved count when it is the authored card, unless a
 * saved battle is being restored.
 */
using Game.CardSys;

namespace Game.BetterConditions;

/// <summary>Counts the picks of one card.</summary>
public sealed class CardSelectCount() : BattleCountingCondition<ICardSystemListener>("_CardSelectCount"), ICardSystemListener
{
    [Designer] private CardScriptable _card = null!;

    protected override ICardSystemListener Listener => this;

    public void OnCardSelected(CardScriptable card)
    {
        if (card == _card)
            CountUnlessRestored();
    }
}
