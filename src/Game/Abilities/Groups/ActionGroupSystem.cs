/*
 * Holds the action groups of each parent in the order they joined. When an ability registers, each
 * of its group assets yields an instance that goes through RegisterActionGroup, whose announcement
 * leads ModificationSystem to fill the group with modificators. Unregistering an ability drops its
 * list, and clearing the level drops them all.
 */
using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Keeps the action groups of every ability and announces each new one.</summary>
[AutoRegistry]
public sealed class ActionGroupSystem : VexSystemBase, IAbilitySystemListener, ILevelStateListener
{
    private readonly Dictionary<IParent, List<IActionGroup>> _groups = [];

    public void RegisterActionGroup(IParent parent, IActionGroup actionGroup)
    {
        if (!_groups.TryGetValue(parent, out var groups))
            _groups[parent] = groups = [];

        actionGroup.SetParent(parent);
        // Listed before the announcement, because modificators parented during it may look up
        // their ability's groups here through RegisterExtension.FindIn.
        groups.Add(actionGroup);
        GetVexAction<IActionGroupSystemListener>(listener => listener.OnActionGroupRegistry(actionGroup));
    }

    /// <summary>In the order in which they joined; null for a parent without groups.</summary>
    public IReadOnlyList<IActionGroup>? GetActionGroups(IParent parent) => _groups.GetValueOrDefault(parent);

    public bool RemoveActionGroup(IParent parent, IActionGroup actionGroup) =>
        _groups.TryGetValue(parent, out var groups) && groups.Remove(actionGroup);

    public void OnAbilityRegisterStarted(IAbility ability)
    {
        foreach (var asset in ability.Scriptable.ActionGroups)
            RegisterActionGroup(ability, asset.GetInstance());
    }

    public void OnAbilityUnregistered(IAbility ability) => _groups.Remove(ability);

    public void OnLevelClearState(LevelSettings level) => _groups.Clear();
}
