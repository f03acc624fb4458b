/*
 * Fills the panel with one row per parameter of the chosen ability. OnChangeAbility collects the
 * modifiers of the next level, matches them to the parameters by target, and lets Preview run the
 * match against a FakeParameter, so the text of the gain is obtained without applying it to the
 * real stat.
 */
using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>Lists an ability's stats, each with what the next upgrade would add to it.</summary>
public sealed class AbilityStatsVisual : VexBehaviour, ILocalVisualListener
{
    /// <summary>
    /// The leading space parts the gain from the value, as the row's default format joins them
    /// directly.
    /// </summary>
    private const string ChangeColor = " <#FF0>";

    [Designer] private readonly AbilityStat _statPrefab = null!;
    [Inject] private readonly ParametersSystem _parametersSystem = null!;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;

    public void OnChangeAbility(AbilityScriptable ability)
    {
        Transform.DestroyAllChildren();
        var upcoming = NextLevelModifiers(ability);
        var forDisplay = new DynamicArguments();
        forDisplay.AddArgument(new UIEvent());
        foreach (var asset in ability.Parameters)
        {
            var parameter = _parametersSystem.GetOrCreateParameter(asset);
            var name = asset.MetaParameter?.ShortName ?? asset.Description;
            // Only the first modifier for a parameter is previewed; with none, the change is an
            // empty text.
            var change = Preview(upcoming.Find(modifier => modifier.Target == asset), parameter);
            _statPrefab.Instantiate(Transform).Init(name, parameter.GetValue(forDisplay), change);
        }
    }

    private static string Preview(IMetaParameterModifier? modifier, IParameter parameter)
    {
        var change = "";
        var fake = new FakeParameter();
        fake.SetBase(parameter.GetBase());
        fake.OnChangeValue += text => change = ChangeColor + text;
        modifier?.Modify(fake, TargetParam.Other, null);
        return change;
    }

    private List<IMetaParameterModifier> NextLevelModifiers(AbilityScriptable ability)
    {
        if (!_abilityStatsSystem.TryGetStat(ability, out var stats))
            return [];

        // An ability at level 2 takes the entries of level 3; effects that modify no parameters
        // drop out.
        var effects = ability.Levels.Where(entry => entry.Level == stats.CurrentLevel + 1).Select(entry => entry.AbilityLevel);
        return [.. effects.OfType<IParametersModifier>().SelectMany(effect => effect.Modifiers)];
    }
}
