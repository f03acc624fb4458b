/*
 * Shows a level's star chests and pays out their rewards. SetInfo chooses the level, and Refresh
 * draws each chest from StatusOf, which combines the stars earned with a flag in Prefs. Collect
 * claims all unlocked chests together: it sets their flags, announces each one, and hands over the
 * rewards as a single list. The row redraws through OnChestOpen, even after its own claim.
 */
using Game.Battle;

namespace Game.Meta.RewardSys;

/// <summary>A level's row of star chests. Pressing one claims every chest that the level's stars have opened.</summary>
public sealed class LevelChestRewards : VexBehaviour, ILevelChestsListener, IChecked
{
    private static readonly RewardBoxType[] Chests = Enum.GetValues<RewardBoxType>();

    [Designer] private VexEvent<LevelSettings> _allRewardsCollected = new();
    [Designer] private Image[] _iconsImages = [];
    [Designer] private ObjectStruct[] _unlockedEffects = [];
    [Designer] private SceneObject[] _earnedMarks = [];
    [Designer] private SceneObject[] _collectedMarks = [];
    [Inject] private readonly RewardSettings _settings = null!;
    private LevelInfo? _levelInfo;

    /// <summary>
    /// A chest with no stored flag counts as not collected.
    /// </summary>
    public static bool CheckCollected(LevelInfo levelInfo, RewardBoxType type) => Prefs.GetInt(KeyOf(levelInfo, type), 0) == 1;

    public void SetInfo(LevelInfo level)
    {
        _levelInfo = level;
        Refresh();
        AnnounceIfAllCollected(level);
    }

    /// <param name="type">The chest that was pressed; one that is locked or empty claims nothing.</param>
    public void Collect(RewardBoxType type)
    {
        if (_levelInfo is not { } level || StatusOf(level, type) != RewardBoxStatus.Unlocked)
            return;

        // FindAll settles the set before any flag is written, since a written flag turns the
        // status to Collected.
        var opened = Array.FindAll(Chests, chest => StatusOf(level, chest) == RewardBoxStatus.Unlocked);
        foreach (var chest in opened)
        {
            // Written before the notice goes out, because rows that hear it redraw from this flag.
            Prefs.SetInt(KeyOf(level, chest), 1);
            VexEventSystem.Instance.GetVexAction<ILevelChestsListener>(listener => listener.OnChestOpen(chest, level));
        }

        AnnounceIfAllCollected(level);
        var rewards = opened.SelectMany(chest => RewardsOf(level.LevelSettings, chest, _settings)).ToList();
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect(rewards, false));
    }

    // Several screens may show the same level's chests at once.
    public void OnChestOpen(RewardBoxType type, LevelInfo level) => Refresh();

    /// <summary>
    /// Show uses the chest's number as index into all four lists, so a shorter one would fail
    /// there.
    /// </summary>
    void IChecked.Check(ContentCheck check) => check.Require(
        new[] { _iconsImages.Length, _unlockedEffects.Length, _earnedMarks.Length, _collectedMarks.Length }
            .All(length => length == Chests.Length),
        "each list needs one entry for each chest");

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    /// <summary>
    /// Level 3 and chest 1 give "Level3Chest1". Changing this form, or the numbers of the chest
    /// types, would lose track of what has been collected.
    /// </summary>
    private static string KeyOf(LevelInfo level, RewardBoxType chest) =>
        FormattableString.Invariant($"Level{level.LevelNum}Chest{(int)chest}");

    private static RewardBoxStatus StatusOf(LevelInfo level, RewardBoxType chest)
    {
        // Chest 0 needs one star: with 2 stars, chests 0 and 1 are open and 2 is locked.
        if ((int)chest >= level.ResultArgs.StarsCollected)
            return RewardBoxStatus.Locked;

        return CheckCollected(level, chest) ? RewardBoxStatus.Collected : RewardBoxStatus.Unlocked;
    }

    /// <summary>
    /// With Override only the level's own rewards count, even if there are none; otherwise they
    /// follow the shared ones.
    /// </summary>
    public static IEnumerable<IReward> RewardsOf(LevelSettings level, RewardBoxType chest, RewardSettings settings) =>
        level.ChestLevelRewardType == ChestLevelRewardType.Override
            ? level.ChestRewards.GetRewards(chest)
            : settings.DefaultChestRewards.GetRewards(chest).Concat(level.ChestRewards.GetRewards(chest));

    private void Refresh()
    {
        if (_levelInfo is not { } level)
            return;

        foreach (var chest in Chests)
            Show(chest, StatusOf(level, chest));
    }

    private void Show(RewardBoxType chest, RewardBoxStatus status)
    {
        var index = (int)chest;
        var claimable = status == RewardBoxStatus.Unlocked;
        var picture = _iconsImages[index];
        picture.Sprite = _settings.GetIcon(chest, status);
        picture.Hittable = claimable;
        picture.Require<Button>().Interactable = claimable;
        _earnedMarks[index].SetActive(status != RewardBoxStatus.Locked);
        _collectedMarks[index].SetActive(status == RewardBoxStatus.Collected);
        foreach (var effect in _unlockedEffects[index].Objects)
            effect.SetActive(claimable);
    }

    /// <summary>
    /// Runs after a claim and also from SetInfo, so a level whose chests were emptied earlier
    /// raises the event again whenever it is set.
    /// </summary>
    private void AnnounceIfAllCollected(LevelInfo level)
    {
        if (Array.TrueForAll(Chests, chest => CheckCollected(level, chest)))
            _allRewardsCollected.Invoke(level.LevelSettings);
    }

    private sealed class ObjectStruct
    {
        [Designer] public SceneObject[] Objects { get; init; } = [];
    }
}
