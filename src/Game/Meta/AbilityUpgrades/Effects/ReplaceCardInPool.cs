using Game.CardSys;

namespace Game.Meta.Ability;

/// <summary>Puts another card in the place of one that enters a battle's pool.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class ReplaceCardInPool : DescribedLevel, ICardSystemListener
{
    [Designer] private readonly CardScriptable _from = null!;
    [Designer] private readonly CardScriptable _to = null!;

    public override void Activate() => Join<ICardSystemListener>(this);

    public void OnCardQueryToMainPool(ref CardScriptable card)
    {
        if (card == _from)
            card = _to;
    }
}
