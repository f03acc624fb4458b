using Game.StatSys;

namespace Game.Battle;

/// <summary>A feature that may cancel a hit.</summary>
public interface IAttackListener
{
    /// <summary>True cancels the hit's own damage.</summary>
    bool OnAttacked(IEnumerable<Characteristic> characteristics, object? caller);
}
