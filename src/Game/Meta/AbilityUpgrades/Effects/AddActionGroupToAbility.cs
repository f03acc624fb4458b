/*
 * Activation only starts the listening; the action group itself is registered each time the chosen
 * ability reports that its registration is complete.
 */
using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Gives an ability one more action group whenever it joins a battle.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AddActionGroupToAbility : DescribedLevel, IAbilitySystemListener
{
    [Designer] private readonly AbilityScriptable _ability = null!;
    [Designer] private readonly ActionGroupScriptable _actionGroup = null!;
    [Inject] private readonly RegisterExtension _register = null!;
    private bool _registered;

    public override void Activate()
    {
        // A repeated activation must not join twice, or each battle would register the group more
        // than once.
        if (_registered)
            return;

        _registered = true;
        Join<IAbilitySystemListener>(this);
    }

    public void OnAbilityRegisterCompleted(IAbility ability)
    {
        if (ability.Scriptable == _ability)
            _register.Register(_actionGroup, _ability);
    }
}
