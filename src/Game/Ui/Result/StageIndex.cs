using Game.Battle;

namespace Game.Ui.Level;

/// <summary>Passes on the number of the stage that has ended.</summary>
public sealed class StageIndex : ResultPart
{
    [Inject] private readonly GameSettings _gameSettings = null!;

    [Designer] public VexEvent<int> StageIndexChanged { get; private set; } = new();

    public override void OnLevelEnded(LevelSettings level, LevelResult levelResult) =>
        StageIndexChanged.Invoke(_gameSettings.NumberOf(level));
}
