using Game.Battle;

namespace Game.Tutorial.Other;

/// <summary>Stops the battle for a tutorial step. It then goes on slower than usual, until the speed is next reset.</summary>
[DisableInitialize]
public sealed class GameplayPauser : VexBehaviour
{
    [Inject] private readonly TimeScaleSystem _timeScaleSystem = null!;

    public void Pause() => _timeScaleSystem.SetTimeScale(0);

    public void Resume() => _timeScaleSystem.SetTimeScale(1);
}
