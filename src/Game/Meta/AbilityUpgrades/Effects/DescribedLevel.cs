using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Base of the upgrade effects: each carries the text that the ability window lists it by.</summary>
public abstract class DescribedLevel : IAbilityLevel, IDescriptionProvider
{
    [Designer] protected string Description { get; init; } = "";

    public abstract void Activate();

    public virtual string GetDescription(DynamicArguments? args) => Description;
}
