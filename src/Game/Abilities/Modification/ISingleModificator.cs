namespace Game.AbilitySys;

/// <summary>Marks a modificator of which a group should have only one.</summary>
public interface ISingleModificator;
