namespace Game.AbilitySys;

/// <summary>Asks, before anything is registered, whether a modificator suits a group.</summary>
/// <remarks>Stricter than parenting: a modificator stands for its own class here, not for the interfaces it implements.</remarks>
public static class CheckExtension
{
    /// <summary>
    /// An array of modificators in the arguments counts as joining the group too. The single parent that is found is
    /// left in the arguments as their <see cref="IModify"/>, for the modificator's own conditions to look at.
    /// </summary>
    public static bool Check(
        this ICheckable checkable, ModificationSystem modifications, IActionGroup group, IAbility ability, DynamicArguments arguments)
    {
        var members = modifications.ActiveModificators.GetValueOrDefault(group) ?? [];
        if (checkable is ISingleModificator && members.Exists(member => member.GetType() == checkable.GetType()))
            return false;

        var candidates = arguments.TryGetArgument<IModificator[]>(out var joining) ? members.Concat(joining) : members;
        if (checkable is ITypeTargeted single && !single.TargetType.IsInstanceOfType(ability))
        {
            if (candidates.FirstOrDefault(candidate => candidate.GetType() == single.TargetType) is not { } parent)
                return false;

            arguments.AddArgument<IModify>(parent);
        }
        else if (checkable is IMultipleTypeTargeted multiple)
        {
            var available = candidates.Prepend<object>(ability).Select(candidate => candidate.GetType()).ToList();
            if (!multiple.TargetTypes.All(kind => available.Exists(kind.IsAssignableTo)))
                return false;
        }

        return checkable.CheckConditions(arguments);
    }
}
