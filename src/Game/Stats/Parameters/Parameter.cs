namespace Game.StatSys;

/// <summary>What a stat modifier can aim at: one parameter, or a whole group of them.</summary>
public abstract class Parameter : Asset;
