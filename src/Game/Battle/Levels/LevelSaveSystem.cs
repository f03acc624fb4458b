/*
 * Stores stars and a placeholder flag under a level's global index, so reordering the catalogue
 * hands stored stars to other levels. Load reads both into a table; OnLevelCompleted writes them,
 * then notifies the listeners, which keeps LevelSystem's loaded copy current.
 */
using Game.Battle;

namespace Level;

/// <summary>Keeps each level's best stars in the preferences.</summary>
[AutoRegistry]
public sealed class LevelSaveSystem : VexSystemBase, ILevelStateListener
{
    [Inject] private readonly GameSettings _settings = null!;

    public static string StarsKey(int levelId) => $"Level{levelId}_StarsCollected";

    /// <summary>The stored stars of every level, from the last of the catalogue to the first.</summary>
    public Dictionary<LevelSettings, LevelStruct> Load()
    {
        var levels = _settings.AllLevels;
        var table = new Dictionary<LevelSettings, LevelStruct>();
        // LevelSystem reverses the table's keys to get catalogue order, so the filling has to run
        // backwards.
        for (var id = levels.Length - 1; id >= 0; id--)
        {
            var replacedSince = WasFake(id) && !levels[id].Fake;
            table[levels[id]] = new LevelStruct(replacedSince ? 0 : Prefs.GetInt(StarsKey(id)));
        }

        return table;
    }

    public void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        var id = _settings.GetLevelId(level, out _);
        // A changed placeholder flag outranks the best score: 2 stars stored from a placeholder
        // give way to 1 won on the real level.
        if (result.StarsCollected <= Prefs.GetInt(StarsKey(id)) && WasFake(id) == level.Fake)
            return;

        Prefs.SetInt(StarsKey(id), result.StarsCollected);
        Prefs.SetInt(FakeKey(id), level.Fake ? 1 : 0);
        GetVexAction<ILevelSaveListener>(l => l.OnLevelStarsUpdated(level, result.StarsCollected));
    }

    private static string FakeKey(int levelId) => $"Level{levelId}_IsFake";

    private static bool WasFake(int levelId) => Prefs.GetInt(FakeKey(levelId)) == 1;
}
