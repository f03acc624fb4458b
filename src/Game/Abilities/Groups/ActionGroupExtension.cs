using System.Diagnostics.CodeAnalysis;

namespace Game.AbilitySys;

/// <summary>Finds the way from an action group to its ability.</summary>
public static class ActionGroupExtension
{
    public static bool TryGetAbility(this IActionGroup actionGroup, [NotNullWhen(true)] out IAbility? ability)
    {
        while (actionGroup.Parent is IActionGroup parent)
            actionGroup = parent;

        ability = actionGroup.Parent as IAbility;
        return ability is not null;
    }
}
