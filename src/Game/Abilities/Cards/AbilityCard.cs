using Game.AbilitySys;

namespace Game.CardSys;

/// <summary>The card that brings a new ability into the battle.</summary>
public sealed class AbilityCard : CardScriptable, IChecked
{
    [Designer] private readonly string _description = "";

    public AbilityScriptable AbilityScriptable => Ability!;

    public override void Activate() => RegisterExtension.Register(AbilityScriptable);

    public override string GetDescription(DynamicArguments? args) => _description;

    void IChecked.Check(ContentCheck check) => check.Require(Ability is not null, "An ability card needs its ability.");
}
