using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>Hears every hit that any ability lands.</summary>
[Listener]
public interface IDamageModificatorListener
{
    void OnAttackSucceed(Vector2 attackPos, IAttackable target, IEnumerable<Characteristic> characteristics, IModificator? caller);
}
