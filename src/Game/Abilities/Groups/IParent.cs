namespace Game.AbilitySys;

/// <summary>Anything that can hold action groups.</summary>
public interface IParent;
