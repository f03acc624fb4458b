using Game.AbilitySys;

namespace Game.BetterConditions;

/// <summary>Counts one ability's in-battle levels, the one it joins with included.</summary>
public sealed class SkillCardSelectCount()
    : BattleCountingCondition<IAbilityLevelListener>("_SkillCardSelectCount"), IAbilityLevelListener
{
    [Designer] private AbilityScriptable _ability = null!;

    protected override IAbilityLevelListener Listener => this;

    public void OnAbilityLevelChanged(IAbility ability, int level)
    {
        if (ability.Scriptable == _ability)
            CountUnlessRestored();
    }
}
