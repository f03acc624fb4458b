using Game.AbilitySys;
using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Passes while a held ability has a given action group, or any group when none is given.</summary>
[ReflectionClass("Rules")]
public sealed class ActionGroupExist : IRule<ActionGroupExistController>
{
    [Designer] private readonly AbilityScriptable _ability = null!;
    [Designer] private readonly ActionGroupScriptable? _actionGroup = null;

    public AbilityScriptable AbilityScriptable => _ability;

    public ActionGroupScriptable? ActionGroupScriptable => _actionGroup;
}

/// <summary>Checks <see cref="ActionGroupExist"/> whenever an action group comes or goes.</summary>
public sealed class ActionGroupExistController : BaseRuleController<ActionGroupExist>, IActionGroupSystemListener
{
    [Inject] private readonly RegisterExtension _register = null!;

    public override bool Check(ActionGroupExist rule) =>
        _register.TryGetGroup(rule.AbilityScriptable, rule.ActionGroupScriptable, out _, out _);

    public void OnActionGroupRegistry(IActionGroup actionGroup) => StateChanged();

    public void OnActionGroupUnregister(IActionGroup actionGroup) => StateChanged();
}
