using System.Diagnostics.CodeAnalysis;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>The one door through which cards, skins, equipment and upgrades add things to a battle.</summary>
public static class RegisterExtension
{
    public static AbilitySystem AbilitySystem => Injector.Instance.Require<AbilitySystem>();

    public static ModificationSystem ModificationSystem => Injector.Instance.Require<ModificationSystem>();

    public static ActionGroupSystem ActionGroupSystem => Injector.Instance.Require<ActionGroupSystem>();

    public static PropertyModificationSystem PropertyModificationSystem => Injector.Instance.Require<PropertyModificationSystem>();

    public static ModifyParamsSystem ModifyParamsSystem => Injector.Instance.Require<ModifyParamsSystem>();

    /// <summary>Adds an ability, unless it is held already or there is no room.</summary>
    public static bool Register(AbilityScriptable ability) =>
        AbilitySystem.Check(ability) && AbilitySystem.Register(ability.GetInstance());

    /// <summary>Adds a group to an ability, if that is held.</summary>
    public static bool Register(ActionGroupScriptable actionGroup, AbilityScriptable abilityScriptable)
    {
        if (!AbilitySystem.ActiveAbilities.TryGetValue(abilityScriptable, out var ability))
            return false;

        ActionGroupSystem.RegisterActionGroup(ability, actionGroup.GetInstance());
        return true;
    }

    /// <summary>Adds copies of the templates to the group that <see cref="TryGetGroup"/> finds.</summary>
    public static bool Register(
        IEnumerable<IModificator> modifications, AbilityScriptable abilityScriptable, GroupScriptable? groupScriptables) =>
        TryGetGroup(abilityScriptable, groupScriptables, out var group, out _) && Register(modifications, group);

    /// <summary>Adds copies of the templates to a group; false when one of them finds no parent and stays inert.</summary>
    public static bool Register(IEnumerable<IModificator> modifications, IActionGroup group)
    {
        // All are listed before any is parented, so their order in the content doesn't matter.
        var copies = modifications.Select(ModificatorCopy.Of).ToList();
        var succeeded = true;
        foreach (var copy in copies)
            succeeded &= ModificationSystem.Register(group, copy, needInject: false);
        foreach (var copy in copies)
            succeeded &= ModificationSystem.Inject(group, copy);

        return succeeded;
    }

    /// <summary>Changes a stat until the battle ends.</summary>
    public static void Register(IGameplayParameterModifier propertyModification) =>
        PropertyModificationSystem.Register(propertyModification);

    /// <summary>Changes a stat until the modifier's owner takes it back.</summary>
    public static void Register(IMetaParameterModifier metaParameterModifier) => ModifyParamsSystem.Registry(metaParameterModifier);

    /// <summary>Finds a held ability's first group made from the given asset, or its very first when none is given.</summary>
    public static bool TryGetGroup(
        AbilityScriptable abilityScriptable,
        GroupScriptable? groupScriptables,
        [NotNullWhen(true)] out IActionGroup? actionGroup,
        [NotNullWhen(true)] out IAbility? ability)
    {
        actionGroup = null;
        if (!AbilitySystem.ActiveAbilities.TryGetValue(abilityScriptable, out ability))
            return false;

        actionGroup = ActionGroupSystem.GetActionGroups(ability)
            ?.FirstOrDefault(group => groupScriptables is null || group.Scriptable == groupScriptables);
        return actionGroup is not null;
    }
}
