namespace Game.Battle;

/// <summary>An object that a pool hands out and that announces its own return.</summary>
public interface IPoolable
{
    event Action<IPoolable>? Release;

    /// <summary>Starts returning to the pool now.</summary>
    void ForceRelease();

    /// <summary>Called once, when a pool stocks the object.</summary>
    void OnInstanced();
}
