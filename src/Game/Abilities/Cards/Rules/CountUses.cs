using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Passes once a card has been picked often enough in this battle.</summary>
[ReflectionClass("Rules")]
public sealed class CountUses : BaseCardRule<CountUsesController>
{
    [Designer] public int CountUse { get; init; } = 1;
}

/// <summary>Checks <see cref="CountUses"/> after every pick.</summary>
public sealed class CountUsesController : BaseRuleController<CountUses>, ICardSystemListener
{
    [Inject] private readonly CardSystem _cardSystem = null!;

    // Counted from the battle's own list: the controller is made on first use and would miss the picks before that.
    public override bool Check(CountUses rule) =>
        _cardSystem.SelectedCards.Count(card => card == rule.Card) >= Math.Max(rule.CountUse, 1);

    public void OnCardSelected(CardScriptable card) => StateChanged();
}
