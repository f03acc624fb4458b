using Game.AbilitySys;
using Game.RuleSys;
using Game.Utils;

namespace Game.CardSys;

/// <summary>Something the player can pick during a battle, for as long as its rules pass.</summary>
[FoundByCode]
public abstract class CardScriptable : Asset, IDescriptionProvider, IRulesProvider
{
    [Designer] private readonly Sprite? _icon = null;
    [Designer, SelectClass] private readonly IRule[] _rules = [];
    [Designer, SelectClass] private readonly IRule[] _exceptRules = [];

    /// <summary>The card's identity in the record of an interrupted battle.</summary>
    [Designer, Unique] public string GUID { get; init; } = null!;

    /// <summary>The ability whose looks the card takes and whose level it raises.</summary>
    [Designer] public AbilityScriptable? Ability { get; init; }

    [Designer] public string CardName { get; init; } = "";

    /// <summary>The glow of a card that belongs to no ability.</summary>
    [Designer] public Color Glow { get; init; } = Color.White;

    [Designer] public Sprite? GlowType { get; init; }

    public Sprite? Icon => _icon ?? Ability?.Icon;

    public IEnumerable<IRule> Rules => _rules;

    public IEnumerable<IRule> ExceptRules => _exceptRules;

    public abstract void Activate();

    public abstract string GetDescription(DynamicArguments? args);
}
