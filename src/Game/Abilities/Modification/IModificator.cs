namespace Game.AbilitySys;

/// <summary>One small behaviour of an attack, copied from its template into an action group.</summary>
/// <remarks>It is ticked if it is <see cref="IUpdatable"/>, and disposed as the battle ends if it is <see cref="IDisposable"/>.</remarks>
public interface IModificator : ICheckable, IModify;

/// <summary>A modificator that follows one parent: its group, or the first modificator in it of the given kind.</summary>
public interface IModificator<in T> : IModificator, ITypeTargeted
{
    Type ITypeTargeted.TargetType => typeof(T);

    void ITypeTargeted.Initialize(object obj) => OnInitialized((T)obj);

    void OnInitialized(T parent);
}
