/*
 * Reports menu actions in two ways. Five listener channels carry first-time events: Initialize
 * joins each of them only while its marker in Prefs is 0, and the callback sets the marker and
 * leaves the channel before it reports. The other four channels are joined at every start and
 * report each call. Both kinds end in Report, which adds the current level and sends through
 * EventReportSystem.
 */
using System.Text.Json.Nodes;
using Analitycs.EventReports;
using Analitycs.Utils;
using Game.AbilitySys;
using Game.Battle;
using Game.Meta.Ability;
using Game.Meta.ClothSys;
using Game.Meta.EventSys;
using Game.Meta.MailSys;
using Game.Meta.MergeClothSys.UI;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;

namespace Analitycs;

/// <summary>Reports what the player does in the menus, some of it only the first time.</summary>
[AutoRegistry]
public sealed class OtherAnalSystem : VexSystemBase, IInitializable, ISlotSystemListener, IAbilityStatsSystemListener, IMergeListener,
    ILevelChestsListener, ILevelStateListener, ILevelListener, ICustomAnalEventListener, IMailListener, IDailyCollected
{
    /// <summary>
    /// These names are stored in Prefs as markers, so changing one would make players who have
    /// already sent that event send it again. All but FIRST_MORE_LEVEL_INFO_KEY also serve as the
    /// event's name.
    /// </summary>
    private const string FIRST_SLOT_UPGRADE_KEY = "first_slot_upgrade";
    private const string FIRST_SKILL_UPGRADE_KEY = "first_skill_upgrade";
    private const string FIRST_CLOTH_MERGE_KEY = "first_merge_cloth";
    private const string FIRST_MORE_LEVEL_INFO_KEY = "first_more_level_info";
    private const string FIRST_MAIL_COLLECT_KEY = "first_mail_collect";

    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly GameSettings _settings = null!;

    /// <summary>
    /// Initialize registers by hand instead, since joining a first-time channel depends on its
    /// marker.
    /// </summary>
    public override bool AutoRegistrationEvents => false;

    public void Initialize()
    {
        // The type argument chooses the channel and has to be written out: inferred from this, it
        // would be OtherAnalSystem and not the interface.
        JoinUnlessMarked<ISlotSystemListener>(this, FIRST_SLOT_UPGRADE_KEY);
        JoinUnlessMarked<IAbilityStatsSystemListener>(this, FIRST_SKILL_UPGRADE_KEY);
        JoinUnlessMarked<IMergeListener>(this, FIRST_CLOTH_MERGE_KEY);
        JoinUnlessMarked<ILevelListener>(this, FIRST_MORE_LEVEL_INFO_KEY);
        JoinUnlessMarked<IMailListener>(this, FIRST_MAIL_COLLECT_KEY);

        GetVexAction<ILevelChestsListener>().RegistryListener(this);
        GetVexAction<ILevelStateListener>().RegistryListener(this);
        GetVexAction<ICustomAnalEventListener>().RegistryListener(this);
        GetVexAction<IDailyCollected>().RegistryListener(this);
    }

    public void OnSlotUpgraded(Game.Meta.SlotSys.Stats stats)
    {
        MarkAndLeave<ISlotSystemListener>(this, FIRST_SLOT_UPGRADE_KEY);
        Report(FIRST_SLOT_UPGRADE_KEY);
    }

    public void OnAbilityUpgraded(AbilityScriptable abilityScriptable, Game.Meta.Ability.Stats stats)
    {
        MarkAndLeave<IAbilityStatsSystemListener>(this, FIRST_SKILL_UPGRADE_KEY);
        Report(FIRST_SKILL_UPGRADE_KEY);
    }

    public void OnMerged(IReadOnlyCollection<Cloth> rewards)
    {
        MarkAndLeave<IMergeListener>(this, FIRST_CLOTH_MERGE_KEY);
        Report(FIRST_CLOTH_MERGE_KEY);
    }

    public void OnLevelInfoSelected(LevelSettings levelInfo)
    {
        MarkAndLeave<ILevelListener>(this, FIRST_MORE_LEVEL_INFO_KEY);
        // The event has a name of its own here; the key is only the marker.
        Report("level_more_info_show", ("info_level", _settings.NumberOf(levelInfo)));
    }

    public void OnMailsCollected(IReadOnlyCollection<Mail> mail)
    {
        MarkAndLeave<IMailListener>(this, FIRST_MAIL_COLLECT_KEY);
        Report(FIRST_MAIL_COLLECT_KEY);
    }

    public void OnChestOpen(RewardBoxType type, LevelInfo level) =>
        Report("level_chest_open", ("chest_level", level.LevelNum), ("type", type.ToString()));

    /// <summary>
    /// Ids count from 0 and the report from 1, so levelId 0 is sent as 1.
    /// </summary>
    public void OnLevelAutoWin(int levelId) => Report("level_autowin", ("autowin_level", levelId + 1));

    public void OnDayliCollected(int day) => Report("daily_mission_collect", ("day", day + 1));

    public void OnDayliAllCollected() => Report("daily_all_mission_collect");

    /// <summary>
    /// The scene's name is used unchanged as the event name; any once-only check has been made by
    /// CustomAnalEvent before this call.
    /// </summary>
    public void RiseEvent(string eventName) => Report(eventName);

    private static void JoinUnlessMarked<T>(T listener, string marker) where T : class
    {
        if (Prefs.GetInt(marker) == 0)
            GetVexAction<T>().RegistryListener(listener);
    }

    /// <summary>
    /// Both steps are needed: the marker keeps later starts from joining, and the removal stops
    /// further calls during this run.
    /// </summary>
    private static void MarkAndLeave<T>(T listener, string marker) where T : class
    {
        Prefs.SetInt(marker, 1);
        GetVexAction<T>().RemoveListener(listener);
    }

    /// <summary>
    /// The level is written first, so a parameter that is itself named "level" would replace it. A
    /// JsonNode can have only one parent, so each call needs fresh values; the callers get them by
    /// implicit conversion from numbers and strings.
    /// </summary>
    private void Report(string eventName, params (string Name, JsonNode Value)[] parameters) =>
        EventReportSystem.ReportEvent(eventName, data =>
        {
            data["level"] = _levelSystem.GetCurrentLevelId();
            foreach (var (name, value) in parameters)
                data[name] = value;
        });
}
