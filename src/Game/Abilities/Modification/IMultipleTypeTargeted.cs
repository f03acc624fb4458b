namespace Game.AbilitySys;

/// <summary>Asks for every parent of several kinds: the group first, then its modificators in order.</summary>
public interface IMultipleTypeTargeted
{
    IEnumerable<Type> TargetTypes { get; }

    void Initialize(object[] obj);
}
