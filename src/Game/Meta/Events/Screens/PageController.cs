/*
 * Builds the day tabs of a daily event and keeps the mission list on the chosen day. OnShow
 * replaces the tabs and then picks a day through OnChangePage, the same path that a tab press
 * takes. OnChangePage stores the index that UpdateList reads, so later claims redraw the rows of
 * that day without remaking the tabs.
 */
using Game.Meta.ExtensionSys;
using Game.Ui.Badges;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>Makes a tab for each day of a daily event, and shows the missions of the chosen one.</summary>
public sealed class PageController : VexBehaviour, ILocalEventListener, IDailyCollected
{
    private const int DoneMarkChild = 1;

    [Designer] private MenuButton _pagePrefab = null!;
    [Designer] private Transform _pageContainer = null!;
    [Designer] private MissionList _missionList = null!;
    [Designer] private ScrollToSelected _missionListScroll = null!;

    private int _currentPage;
    private Day[] _days = [];
    private MenuButton[] _pageButtonImages = [];

    public void OnShow(BaseEvent eventBase)
    {
        if (eventBase is not DailyEvent dailyEvent || !dailyEvent.TryGetExtension<EventDateStart>(out var start))
            return;

        _pageContainer.DestroyAllChildren();
        _days = [.. dailyEvent.Days];
        // Pages count from 0 as DayElapsed does: at 2, the first three tabs can be pressed, and at
        // a negative value none can.
        _pageButtonImages = [.. _days.Select((day, page) => MakeTab(day, page, unlocked: page <= start.DayElapsed))];
        // Opens the first day with something to claim. FindIndex gives -1 when there is none,
        // which Max turns into the first day.
        OnChangePage(Math.Max(0, Array.FindIndex(_days, day => day.Missions.Any(MissionClaims.IsClaimable))));
    }

    /// <summary>
    /// The page must be an index into the tabs that OnShow made.
    /// </summary>
    public void OnChangePage(int page)
    {
        _currentPage = page;
        var chosen = _pageButtonImages[page];
        foreach (var tab in _pageButtonImages.Where(tab => tab != chosen))
            tab.UnselectMenu();

        chosen.SelectMenu();
        _missionListScroll.Scroll((Box)chosen.Transform);
        UpdateList();
    }

    /// <summary>
    /// The day is ignored, because the rows on screen are redrawn whichever day was claimed.
    /// </summary>
    public void OnDayliCollected(int day) => UpdateList();

    public void OnDayliAllCollected() => UpdateList();

    private MenuButton MakeTab(Day day, int page, bool unlocked)
    {
        var tab = _pagePrefab.Instantiate(_pageContainer);
        var button = tab.Require<Button>();
        button.Interactable = unlocked;
        button.OnClick.AddListener(() => OnChangePage(page));
        // Completed is enough for the mark, claimed or not, and a day without missions gets it
        // too.
        tab.Transform.Children[DoneMarkChild].SetActive(day.Missions.All(mission => mission.Completed));
        tab.Get<TextFormater>()?.UpdateText(page + 1);
        foreach (var condition in tab.Get<NotifiactionChecker>()?.Conditions ?? [])
            (condition as DayAvailableRewardsCondition)?.SetDay(day);

        return tab;
    }

    private void UpdateList() => _missionList.UpdateList(_days[_currentPage]);
}
