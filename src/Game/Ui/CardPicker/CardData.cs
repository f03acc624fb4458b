using Game.CardSys;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>What a card view shows: the card, and the in-battle level of its ability.</summary>
public readonly record struct CardData(CardScriptable AbilityCardInfo, int CardLevel)
{
    /// <summary>The level of a card whose ability is not held.</summary>
    public const int NotHeld = -1;
}
