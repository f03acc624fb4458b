namespace Game.AbilitySys;

/// <summary>The rules of abilities and card offers that hold in every battle.</summary>
[AutoRegistry]
public sealed class AbilitySettings : Asset, IChecked
{
    /// <summary>The chance, for each card of an offer, that it is a new ability rather than an upgrade.</summary>
    [Designer] public float DropNewAbilityChance { get; init; }

    [Designer] public int MaxAbilityCount { get; init; }

    [Designer] public int GenerateCardsCount { get; init; }

    /// <summary>What the hero fires unless the skin says otherwise; with none the hero starts unarmed.</summary>
    [Designer] public AbilityScriptable? StartAbility { get; init; }

    void IChecked.Check(ContentCheck check) =>
        check.Require(DropNewAbilityChance is >= 0 and <= 1, "The chance of a new ability lies between 0 and 1.");
}
