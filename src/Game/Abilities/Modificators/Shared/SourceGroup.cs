namespace Game.AbilitySys.Modificators;

/// <summary>Finds what a modificator watches in another group of its ability, which must have been registered by then.</summary>
public static class SourceGroup
{
    /// <summary>The first fitting modificator of the ability's first group that was made from the asset.</summary>
    public static T? FindIn<T>(this IAbility? ability, ActionGroupScriptable? asset, Type? exactClass = null) where T : class
    {
        if (ability is null)
            return null;

        var group = RegisterExtension.ActionGroupSystem.GetActionGroups(ability)?.FirstOrDefault(g => g.Scriptable == asset);
        if (group is null || !RegisterExtension.ModificationSystem.ActiveModificators.TryGetValue(group, out var modificators))
            return null;

        return modificators.OfType<T>().FirstOrDefault(found => exactClass is null || found.GetType() == exactClass);
    }
}
