using Game.Battle;

namespace Game.Unit.Move;

/// <summary>May change the power of a knock-back before it pushes a monster.</summary>
[Listener]
public interface IMoveListener
{
    void OnImpulseCompute(EnemyMove enemy, float basePower, ref float power);
}
