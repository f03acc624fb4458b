/*
 * Hears each ability that finishes registering and adds one to the saved count when it is the
 * authored one, unless a saved battle is being restored.
 */
using Game.AbilitySys;

namespace Game.BetterConditions;

/// <summary>Counts the battles that one ability joins.</summary>
public sealed class SkillSelectCount() : BattleCountingCondition<IAbilitySystemListener>("_SkillSelectCount"), IAbilitySystemListener
{
    [Designer] private AbilityScriptable _ability = null!;

    protected override IAbilitySystemListener Listener => this;

    public void OnAbilityRegisterCompleted(IAbility ability)
    {
        if (ability.Scriptable == _ability)
            CountUnlessRestored();
    }
}
