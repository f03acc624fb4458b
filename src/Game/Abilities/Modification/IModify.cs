namespace Game.AbilitySys;

/// <summary>Anything that modificators can hang on.</summary>
public interface IModify;
