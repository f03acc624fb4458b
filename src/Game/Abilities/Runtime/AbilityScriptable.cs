namespace Game.AbilitySys;

/// <summary>The designer's description of one ability.</summary>
public sealed class AbilityScriptable : GroupScriptable;
