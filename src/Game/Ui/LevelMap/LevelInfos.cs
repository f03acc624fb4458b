using Game.Battle;

namespace Game.Ui.Meta.Level;

/// <summary>Describes levels for the selection screens, and finds their neighbours in a list.</summary>
public static class LevelInfos
{
    /// <param name="level">A level of the catalogue.</param>
    /// <param name="unlocked">True where the player picks the level itself; the steppers, which only pass by it, say false.</param>
    public static LevelInfo Describe(LevelSettings level, GameSettings settings, LevelSystem levelSystem, bool unlocked = false)
    {
        var index = settings.GetLevelId(level, out var locationId);
        var location = settings.Levels[locationId];
        return new LevelInfo
        {
            Location = location,
            LevelSettings = level,
            ResultArgs = levelSystem.Levels[level],
            IslandIcon = location.Location.Island,
            Unlocked = unlocked,
            LevelNum = index + 1,
        };
    }

    /// <summary>The levels that the map opens: the first, and each one that follows a level with stars.</summary>
    public static List<LevelSettings> Reachable(GameSettings settings, LevelSystem levelSystem)
    {
        var levels = settings.AllLevels;
        return [.. levels.Where((_, index) => index == 0 || levelSystem.IsLevelCompleted(levels[index - 1]))];
    }

    /// <summary>The won levels of a location, and the next one to win if it lies there.</summary>
    public static List<LevelSettings> UnlockedIn(LocationScriptable location, GameSettings settings, LevelSystem levelSystem) =>
        [.. levelSystem.UnlockedLevels.Where(level => settings.LocationOf(level) == location)];

    /// <summary>The entry a number of steps from another; none when that leads out of the list or the other is not in it.</summary>
    public static T? Neighbour<T>(this List<T> entries, T? entry, int steps) where T : class
    {
        var index = entry is null ? -1 : entries.IndexOf(entry);
        return index >= 0 && index + steps >= 0 && index + steps < entries.Count ? entries[index + steps] : null;
    }
}
