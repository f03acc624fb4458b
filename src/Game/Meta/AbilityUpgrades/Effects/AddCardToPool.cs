using Game.AbilitySys;
using Game.CardSys;

namespace Game.Meta.Ability;

/// <summary>Adds a card to those that an action group brings into a battle.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AddCardToPool : DescribedLevel, IActionGroupCardsSystemListener
{
    [Designer] private readonly CardScriptable _card = null!;
    [Designer] private readonly ActionGroupScriptable _actionGroup = null!;

    public override void Activate() => Join<IActionGroupCardsSystemListener>(this);

    public void OnQueryCards(ref IEnumerable<CardScriptable> cards, IActionGroup group)
    {
        if (group.Scriptable == _actionGroup)
            cards = cards.Prepend(_card);
    }
}
