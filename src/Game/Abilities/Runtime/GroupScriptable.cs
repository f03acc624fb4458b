namespace Game.AbilitySys;

/// <summary>An ability asset or an action group asset, for the places where either may be named.</summary>
public abstract class GroupScriptable : Asset;
