using Level.SaveSys;

namespace Game.Battle;

/// <summary>Hears the wave spawner release monsters and rest between waves.</summary>
[Listener]
public interface IEnemySpawnerListener
{
    /// <summary>A monster that counts for experience has been spawned and initialised.</summary>
    void OnEnemySpawned(UnitBase enemy) { }

    void OnEnemySpawnBreakStarted(float breakTime) { }

    void OnEnemySpawnBreakEnded() { }

    void OnEnemySpawnBreakUpdated(float currentBreakTime) { }

    /// <summary>The last wave is out, or a resumed battle was left after it: no monster comes any more.</summary>
    void OnLastWaveReleased() { }

    /// <summary>The spawner's state at the end of every frame of the battle. Its list is reused, so do not keep it.</summary>
    void OnInfoUpdated(EnemySaveSystem.EnemySaveStruct info) { }
}
