namespace Game.AbilitySys;

/// <summary>One piece of an ability's behaviour, registered into an action group.</summary>
public interface IModificator : ICheckable, IModify;
