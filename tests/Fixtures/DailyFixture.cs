using Game.Meta.EventSys;
using Game.Meta.RewardSys;
using Game.Ui.Badges;
using Game.Utils;
using static Tests.RewardFixture;

namespace Tests;

/// <summary>Small events in place of the shipped one. Their rewards are seeds, which nothing else gives.</summary>
public static class DailyFixture
{
    /// <summary>Replaces the events with one of these days, each a list of missions. Milestone n pays 1000 × n seeds.</summary>
    public static ContentSource WithEvent(this ContentSource content, string[][] days, params int[] milestones)
    {
        foreach (var (index, missions) in days.Index())
            content = content.With($"fixtures/day-{index}.yaml", $"{{ type: Day, missions: [ {string.Join(", ", missions)} ] }}");

        var prizes = milestones.Select(n => $"{{ guid: milestone-{n}, unlockAfter: {n}, reward: {Counter(Seeds, 1000 * n)} }}");
        return content.WithPlainEconomy()
            .Patched("settings/events.yaml", "events: [ fixtures/event ]")
            .Patched(
                "ui/daily/mission-row.yaml",
                "children: { Claim: { components: { RewardCollector: { dailyEvent: fixtures/event } } } }")
            .With("fixtures/event.yaml", $$"""
                type: DailyEvent
                guid: fair
                overrideEventController: !DailyEventController {}
                days: [ {{string.Join(", ", days.Select((_, index) => $"./day-{index}"))}} ]
                extensions:
                  - !IconExtension { icon: art/icons/daily }
                  - !EventWindowExtension { eventWindowPrefab: ui/daily/window }
                  - !EventDateStart {}
                  - !EventTimerExtension { days: {{days.Length}} }
                  - !EventProgressRewards { rewards: [ {{string.Join(", ", prizes)}} ] }
                """);
    }

    /// <summary>A mission whose name is also its GUID.</summary>
    public static string Mission(string name, string condition, int seeds = 1) =>
        $"!Mission {{ guid: {name}, betterCondition: {condition}, extends: [ !NameExtension {{ name: {name} }}, "
        + $"!CollectReward {{ rewards: [ {Counter(Seeds, seeds)} ] }} ] }}";

    public static string SpendMoney(int amount) => $"!WasteCounterCount {{ storageKey: {Money}, targetCount: {amount} }}";

    public static DailyEvent Event(this TestGame game) => (DailyEvent)game.Get<EventSystem>().ActiveEvents[0];

    /// <summary>Quits, moves the clock either way, and starts again into the menu.</summary>
    public static void ComeBackAfter(this TestGame game, double hours)
    {
        game.Quit();
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
        game.Restart();
        game.WaitForScene(LoadScene.Menu);
    }

    /// <summary>Dismisses the reward window and waits until it covers nothing.</summary>
    public static void CloseRewards(this TestGame game)
    {
        game.WaitUntil(() => game.CanClick("RewardWindow/Continue"));
        game.Click("RewardWindow/Continue");
        game.WaitUntil(() => Scenes.Find<UniversalRewardWindow>() is null);
    }

    /// <summary>Whether the badge on a button is lit.</summary>
    public static bool HasBadge(this Component button) => button.GetInChildren<Notification>() is not null;
}
