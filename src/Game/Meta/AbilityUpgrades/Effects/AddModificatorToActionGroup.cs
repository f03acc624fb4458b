/*
 * Activation joins the action group listeners on the next frame; from then on, each registry of
 * the matching group has the modificators registered on it.
 */
using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Adds modificators to an action group whenever it joins a battle.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AddModificatorToActionGroup : DescribedLevel, IActionGroupSystemListener
{
    [Designer, SelectClass] private readonly IModificator[] _modifications = [];
    [Designer] private readonly ActionGroupScriptable _actionGroup = null!;
    [Inject] private readonly RegisterExtension _register = null!;

    public override void Activate() => Join<IActionGroupSystemListener>(this);

    public void OnActionGroupRegistry(IActionGroup actionGroup)
    {
        // Every group's registry is heard here, so others must be filtered out.
        if (actionGroup.Scriptable == _actionGroup)
            _register.Register(_modifications, actionGroup);
    }
}
