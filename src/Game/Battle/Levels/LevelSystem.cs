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

    /// <summary>A new list of the won levels in catalogue order, followed by the first level that is not won.</summary>
    public List<LevelSettings> UnlockedLevels
    {
        get
        {
            var unlocked = new List<LevelSettings>();
            LevelSettings? next = null;
            foreach (var level in InCatalogueOrder())
            {
                if (IsLevelCompleted(level))
                    unlocked.Add(level);
                else
                    next ??= level;
            }

            if (next != null)
                unlocked.Add(next);
            return unlocked;
        }
    }

    public void Initialize() => _levels = _saveSystem.Load();

    public bool IsLevelCompleted(LevelSettings levelSettings) => _levels[levelSettings].StarsCollected > 0;

    /// <summary>The stage number, from 1, of the first level without stars; 0 when every level is won.</summary>
    public int GetCurrentLevelId() => InCatalogueOrder().FindIndex(level => !IsLevelCompleted(level)) + 1;

    public void OnLevelStarsUpdated(LevelSettings level, int newStarsCount)
    {
        if (_levels.ContainsKey(level))
            _levels[level] = new LevelStruct(newStarsCount);
    }

    // Plain loops rather than queries over the table's pairs, whose code would be compiled at start for this one table.
    private List<LevelSettings> InCatalogueOrder()
    {
        var levels = new List<LevelSettings>(_levels.Count);
        foreach (var level in _levels.Keys)
            levels.Add(level);

        levels.Reverse();
        return levels;
    }
}
