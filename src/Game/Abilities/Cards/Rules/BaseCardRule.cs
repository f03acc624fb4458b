using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Base of the rules that are about a card.</summary>
public abstract class BaseCardRule<T> : IRule<T> where T : IRuleController, new()
{
    [Designer] public CardScriptable Card { get; init; } = null!;
}
