namespace Game.AbilitySys.Modificators;

/// <summary>A modificator that is set off by something in a named group of its ability.</summary>
public interface IGroupWatcher
{
    ActionGroupScriptable? ActionGroup { get; }
}
