namespace Game.AbilitySys;

/// <summary>Something that modificators can hang on.</summary>
public interface IModify;
