using Level;

namespace Game.Battle;

/// <summary>Knows every level's stars, and from them which levels are won, which are open and which comes next.</summary>
[AutoRegistry]
public sealed class LevelSystem : VexSystemBase, IInitializable, ILevelSaveListener
{
    [Inject] private readonly LevelSaveSystem _saveSystem = null!;

    private Dictionary<LevelSettings, LevelStruct> _levels = [];

    /// <summary>Every level, from the last of the catalogue to the first.</summary>
    public IReadOnlyDictionary<LevelSettings, LevelStruct> Levels => _levels;

    /// <summary>A new table of the won levels in catalogue order, followed by the first level that is not won.</summary>
    public IReadOnlyDictionary<LevelSettings, LevelStruct> UnlockedLevels =>
        InCatalogueOrder.Where(level => level.Value.StarsCollected > 0)
            .Concat(InCatalogueOrder.Where(level => level.Value.StarsCollected == 0).Take(1))
            .ToDictionary();

    private IEnumerable<KeyValuePair<LevelSettings, LevelStruct>> InCatalogueOrder => _levels.Reverse();

    public void Initialize() => _levels = _saveSystem.Load();

    public bool IsLevelCompleted(LevelSettings levelSettings) => _levels[levelSettings].StarsCollected > 0;

    /// <summary>The stage number, from 1, of the first level without stars; 0 when every level is won.</summary>
    public int GetCurrentLevelId() => InCatalogueOrder.ToList().FindIndex(level => level.Value.StarsCollected == 0) + 1;

    public void OnLevelStarsUpdated(LevelSettings level, int newStarsCount)
    {
        if (_levels.ContainsKey(level))
            _levels[level] = new LevelStruct(newStarsCount);
    }
}
