using Game.StatSys;

namespace Game.Battle;

/// <summary>A component that has the first word on every hit its unit takes.</summary>
public interface IDamageCompute
{
    /// <summary>False refuses the hit.</summary>
    bool TryGetDamage(float inDamage, IEnumerable<Characteristic> characteristics, object? caller, out float outDamage);
}
