namespace Game.AbilitySys;

/// <summary>Asks for one parent of a kind.</summary>
public interface ITypeTargeted
{
    Type TargetType { get; }

    void Initialize(object obj);
}
