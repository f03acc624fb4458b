using Game.StatSys;

namespace Game.Battle;

/// <summary>A feature that adds to the damage of a hit, or takes from it.</summary>
public interface IDamageChanger
{
    float GetAdditionalDamage(float damage, IEnumerable<Characteristic> characteristics);
}
