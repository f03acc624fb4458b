using Game.Utils;

namespace Game.CardSys;

/// <summary>A card that does one thing, in that action's own words.</summary>
public sealed class ActionCard : CardScriptable
{
    [Designer, SelectClass] public IAction Modificator { get; init; } = null!;

    public override void Activate() => Modificator.Activate();

    public override string GetDescription(DynamicArguments? args) =>
        (Modificator as IDescriptionProvider)?.GetDescription(null) ?? "None";
}
