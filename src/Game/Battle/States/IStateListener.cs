namespace Game.Battle;

/// <summary>May change how long a status effect lasts.</summary>
[Listener]
public interface IStateListener
{
    /// <summary>Raised when an effect starts and whenever it is applied again.</summary>
    void OnStateCompute(IAttackable target, State state, float timeBase, ref float time);

    void OnStateUpdate(IAttackable target, State state, float timeBase, ref float time);
}
