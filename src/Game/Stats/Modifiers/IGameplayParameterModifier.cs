namespace Game.StatSys;

/// <summary>A modifier that a card can register for one battle.</summary>
public interface IGameplayParameterModifier : IMetaParameterModifier;

/// <summary>A battle modifier for parameters of one kind of number.</summary>
public interface IGameplayParameterModifier<T> : IGameplayParameterModifier, IMetaParameterModifier<T> where T : struct;
