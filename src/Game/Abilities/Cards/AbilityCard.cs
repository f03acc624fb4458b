/*
 * Registers its ability with the battle when picked, and shows one fixed text whatever arguments
 * it gets. CardSystem sorts cards by this class to weigh new abilities against upgrades in an
 * offer.
 */
using Game.AbilitySys;

namespace Game.CardSys;

/// <summary>The card that brings a new ability into the battle.</summary>
public sealed class AbilityCard : CardScriptable, IChecked
{
    [Designer] private readonly string _description = "";
    [Inject] private readonly RegisterExtension _register = null!;

    /// <summary>
    /// The content check demands an ability; the ! itself checks nothing.
    /// </summary>
    public AbilityScriptable AbilityScriptable => Ability!;

    public override void Activate() => _register.Register(AbilityScriptable);

    public override string GetDescription(DynamicArguments? args) => _description;

    void IChecked.Check(ContentCheck check) => check.Require(Ability is not null, "An ability card needs its ability.");
}
