namespace Game.Battle;

/// <summary>The catalogue of locations and their levels, with the settings that every battle shares.</summary>
[AutoRegistry]
public sealed class GameSettings : Asset, IChecked
{
    [Designer] public UnitBase WallTemplate { get; init; } = null!;

    [Designer] public LocationStruct[] Levels { get; init; } = [];

    /// <summary>The speed of a speed toggle that names none of its own.</summary>
    [Designer] public float UppedLevelSpeed { get; init; }

    /// <summary>The global level index from which the sweep is offered.</summary>
    [Designer] public int SweepUnlockAfter { get; init; } = 3;

    /// <summary>A new array of every level in catalogue order; a level's place in it is its global index.</summary>
    public LevelSettings[] AllLevels
    {
        get
        {
            // A loop rather than a query over the locations, whose code would be compiled at start for this record alone.
            var levels = new List<LevelSettings>();
            foreach (var location in Levels)
                levels.AddRange(location.Levels);

            return [.. levels];
        }
    }

    /// <summary>A level's global index and the index of its location; both are -1 for a level that is in no location.</summary>
    public int GetLevelId(LevelSettings level, out int locationId)
    {
        var earlierLevels = 0;
        for (locationId = 0; locationId < Levels.Length; locationId++)
        {
            var index = Array.IndexOf(Levels[locationId].Levels, level);
            if (index >= 0)
                return earlierLevels + index;

            earlierLevels += Levels[locationId].Levels.Length;
        }

        locationId = -1;
        return -1;
    }

    /// <summary>The stage number that the player sees, from 1.</summary>
    public int NumberOf(LevelSettings level) => GetLevelId(level, out _) + 1;

    public LocationScriptable? LocationOf(LevelSettings level) =>
        GetLevelId(level, out var locationId) < 0 ? null : Levels[locationId].Location;

    public void Check(ContentCheck check)
    {
        var levels = AllLevels;
        check.Require(levels.Length > 0, "The catalogue needs at least one level.");
        check.Require(new HashSet<LevelSettings>(levels).Count == levels.Length, "A level is listed twice.");
    }

    /// <summary>A location with its levels in the order of play.</summary>
    public readonly record struct LocationStruct
    {
        [Designer] public LocationScriptable Location { get; init; }

        [Designer] public LevelSettings[] Levels { get; init; }
    }
}
