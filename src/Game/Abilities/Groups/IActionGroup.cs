namespace Game.AbilitySys;

/// <summary>A set of modificators that make up one attack of an ability.</summary>
public interface IActionGroup : IParent, IChild, IAbilityStateProvider
{
    ActionGroupScriptable? Scriptable { get; }

    void SetScriptable(ActionGroupScriptable scriptable);
}
