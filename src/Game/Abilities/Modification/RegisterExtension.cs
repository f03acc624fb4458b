using System.Diagnostics.CodeAnalysis;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>The one door through which cards, skins, equipment and upgrades add things to a battle.</summary>
/// <remarks>
/// Made before every other system, as it makes nothing itself: each system it holds is made when first needed, as saved
/// upgrades come through here while start-up is still making the rest.
/// </remarks>
[AutoRegistry(-100)]
public sealed class RegisterExtension
{
    [Inject] private readonly Lazy<AbilitySystem> _abilitySystem = null!;
    [Inject] private readonly Lazy<ModificationSystem> _modificationSystem = null!;
    [Inject] private readonly Lazy<ActionGroupSystem> _actionGroupSystem = null!;
    [Inject] private readonly Lazy<PropertyModificationSystem> _propertyModificationSystem = null!;
    [Inject] private readonly Lazy<ModifyParamsSystem> _modifyParamsSystem = null!;

    public AbilitySystem AbilitySystem => _abilitySystem.Value;

    public ModificationSystem ModificationSystem => _modificationSystem.Value;

    public ActionGroupSystem ActionGroupSystem => _actionGroupSystem.Value;

    public PropertyModificationSystem PropertyModificationSystem => _propertyModificationSystem.Value;

    public ModifyParamsSystem ModifyParamsSystem => _modifyParamsSystem.Value;

    /// <summary>Adds an ability, unless it is held already or there is no room.</summary>
    public bool Register(AbilityScriptable ability) =>
        AbilitySystem.Check(ability) && AbilitySystem.Register(ability.GetInstance());

    /// <summary>Adds a group to an ability, if that is held.</summary>
    public bool Register(ActionGroupScriptable actionGroup, AbilityScriptable abilityScriptable)
    {
        if (!AbilitySystem.ActiveAbilities.TryGetValue(abilityScriptable, out var ability))
            return false;

        ActionGroupSystem.RegisterActionGroup(ability, actionGroup.GetInstance());
        return true;
    }

    /// <summary>Adds copies of the templates to the group that <see cref="TryGetGroup"/> finds.</summary>
    public bool Register(
        IEnumerable<IModificator> modifications, AbilityScriptable abilityScriptable, GroupScriptable? groupScriptables) =>
        TryGetGroup(abilityScriptable, groupScriptables, out var group, out _) && Register(modifications, group);

    /// <summary>Adds copies of the templates to a group; false when one of them finds no parent and stays inert.</summary>
    public bool Register(IEnumerable<IModificator> modifications, IActionGroup group)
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
    public void Register(IGameplayParameterModifier propertyModification) => PropertyModificationSystem.Register(propertyModification);

    /// <summary>Changes a stat until the modifier's owner takes it back.</summary>
    public void Register(IMetaParameterModifier metaParameterModifier) => ModifyParamsSystem.Registry(metaParameterModifier);

    /// <summary>Finds a held ability's first group made from the given asset, or its very first when none is given.</summary>
    public bool TryGetGroup(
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

    /// <summary>What a modificator watches in another group of its ability, which must have been registered by then.</summary>
    /// <returns>The first fitting modificator of the ability's first group that was made from the asset.</returns>
    public T? FindIn<T>(IAbility? ability, ActionGroupScriptable? asset, Type? exactClass = null) where T : class
    {
        if (ability is null)
            return null;

        var group = ActionGroupSystem.GetActionGroups(ability)?.FirstOrDefault(g => g.Scriptable == asset);
        if (group is null || !ModificationSystem.ActiveModificators.TryGetValue(group, out var modificators))
            return null;

        return modificators.OfType<T>().FirstOrDefault(found => exactClass is null || found.GetType() == exactClass);
    }
}
