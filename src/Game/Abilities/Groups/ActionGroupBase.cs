/*
 * Keeps no ability state itself: reads and subscriptions go to the parent. ActionGroupScriptable
 * clones a template and sets the asset on the copy; SetParent has to follow before anyone
 * subscribes.
 */
namespace Game.AbilitySys;

/// <summary>An action group that passes its ability's state through to its modificators.</summary>
[ReflectionClass("ActionGroup")]
public sealed class ActionGroupBase : IActionGroup
{
    public IParent? Parent { get; private set; }

    public ActionGroupScriptable? Scriptable { get; private set; }

    /// <summary>
    /// With += the handler lands on the parent's delegate. Without a parent that provides state,
    /// the getter gives null and the setter drops the handler silently.
    /// </summary>
    public Action<IAbility, AbilityState>? StateChanged
    {
        get => (Parent as IAbilityStateProvider)?.StateChanged;
        set => (Parent as IAbilityStateProvider)?.StateChanged = value;
    }

    public AbilityState CurrentState => (Parent as IAbilityStateProvider)?.CurrentState ?? AbilityState.None;

    public void SetParent(IParent parent) => Parent = parent;

    public void SetScriptable(ActionGroupScriptable scriptable) => Scriptable = scriptable;
}
