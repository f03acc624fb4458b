/*
 * Sends one event when a battle starts and one when it ends, and keeps the count of ended battles
 * in Prefs. Both callbacks fill their event through Describe, which looks up the level's numbers
 * and leaves the keys to GetLevelData. Each then calls SendNow, so that the event does not wait in
 * the buffer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Analitycs.EventReports;
using Game.Battle;
using Game.StatSys;

namespace Analitycs;

/// <summary>Reports the start and the end of every battle, both with the number of battles finished before it.</summary>
[AutoRegistry]
public sealed class LevelTrackSystem : VexSystemBase, ILevelStateListener
{
    private const string LEVEL_COUNT_KEY = "LevelCount";

    [Inject] private readonly GameSettings _settings = null!;
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;

    public void OnLevelStart(LevelSettings level)
    {
        EventReportSystem.ReportEvent("level_start", data => Describe(data, level, Prefs.GetInt(LEVEL_COUNT_KEY)));
        EventReportSystem.SendNow();
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
        // Read before the increment, so that both events of a battle carry the same count: with 4
        // stored, start and finish both report 4, and 5 is stored for the next battle. The count
        // rises whatever the result.
        var count = Prefs.GetInt(LEVEL_COUNT_KEY);
        Prefs.SetInt(LEVEL_COUNT_KEY, count + 1);
        EventReportSystem.ReportEvent("level_finish", data =>
        {
            Describe(data, level, count);
            data["result"] = levelResult.ToString().ToLowerInvariant();
        });
        EventReportSystem.SendNow();
    }

    public void GetLevelData(JsonObject data, int levelNumber, int locationId, string levelName, int levelCount)
    {
        // The level number and location are sent as strings, the count and gear score as JSON
        // numbers.
        var location = locationId.ToString(CultureInfo.InvariantCulture);
        data["level_number"] = levelNumber.ToString(CultureInfo.InvariantCulture);
        data["level_name"] = $"{levelName}_{location}";
        data["level_count"] = levelCount;
        data["level_type"] = "normal";
        data["game_mode"] = "classic";
        // Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14.
        data["gear_score"] = (int)MathF.Round(_characterStatsSystem.CharacterStats.GetDamage(), MidpointRounding.ToEven);
        data["location_index"] = location;
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so GetLevelId has set locationId by the time it
    /// is passed on.
    /// </summary>
    private void Describe(JsonObject data, LevelSettings level, int levelCount) =>
        GetLevelData(data, _settings.GetLevelId(level, out var locationId) + 1, locationId, level.Name, levelCount);
}
