/*
 * Narrows the unlocked levels to those whose location lies on the chosen side of the one on show,
 * then searches them for an earned chest that is not collected. It looks again when the location
 * changes or a chest is opened.
 */
using Game.Battle;
using Game.Meta.RewardSys;
using Game.Ui.Meta.Level;

namespace Game.Ui.Badges;

/// <summary>Lit while a level's stars have earned a chest that is not claimed.</summary>
public sealed class ChestAvailableCondition : ListeningCondition, ILevelListener, ILevelChestsListener
{
    [Designer] private readonly ChestPage _checkPage;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LocationManager? _locationManager = null;

    /// <summary>Which locations count, seen from the one on show.</summary>
    public enum ChestPage
    {
        All,
        Next,
        Previous,
    }

    public void OnLocationChanged(LocationScriptable location) => Check();

    public void OnChestOpen(RewardBoxType type, LevelInfo level) => Check();

    protected override void Subscribe()
    {
        Join<ILevelListener>(this);
        Join<ILevelChestsListener>(this);
    }

    protected override bool IsLit()
    {
        var unlocked = _levelSystem.UnlockedLevels;
        // With no location manager, or no current location, the last unlocked level decides. Last
        // throws on an empty sequence, so that path needs at least one unlocked level.
        var location = _locationManager?.CurrentLocation ?? _gameSettings.LocationOf(unlocked.Last());
        var shown = Array.FindIndex(_gameSettings.Levels, entry => entry.Location == location);
        return unlocked.Any(level =>
            IsOnPage(level, shown) && HasUnclaimedChest(LevelInfos.Describe(level, _gameSettings, _levelSystem)));
    }

    /// <summary>
    /// Each star earns one chest, numbered from 0: two stars test chests 0 and 1, and no stars give
    /// an empty range and so false.
    /// </summary>
    private static bool HasUnclaimedChest(LevelInfo level) => Enumerable.Range(0, level.ResultArgs.StarsCollected)
        .Any(chest => !LevelChestRewards.CheckCollected(level, (RewardBoxType)chest));

    /// <summary>
    /// Both comparisons are strict, so the shown location itself counts only under All. With
    /// location 2 on show, Next takes 3 and up, and Previous takes 1 and below.
    /// </summary>
    private bool IsOnPage(LevelSettings level, int shownLocation)
    {
        _gameSettings.GetLevelId(level, out var location);
        return _checkPage switch
        {
            ChestPage.Next => location > shownLocation,
            ChestPage.Previous => location < shownLocation,
            _ => true,
        };
    }
}
