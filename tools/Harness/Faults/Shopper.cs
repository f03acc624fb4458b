namespace Harness.Faults;

/// <summary>A player who claims and buys all that they can, and touches nothing that the <see cref="Ledger"/> cannot follow.</summary>
public sealed class Shopper(Rng rng)
{
    private static readonly string[] Deals =
        ["Claim", "ClaimAll", "Collect", "CollectAll", "Chests", "UpgradeButton", "AbilityUpgradeButton", "EquipButton", "Cards"];

    private static readonly string[] Ways =
    [
        "Close", "Continue", "TabBar", "SideButtons", "Mailbox", "EventWindows", "Slots", "Backpack", "AbilitiesPage", "PreviousLocation",
    ];

    /// <summary>Makes its next press the Play button.</summary>
    public bool WantsBattle { get; set; }

    /// <summary>Queues one click, if there is anything to click.</summary>
    public void Press()
    {
        var hotspots = Hotspot.FindAll();
        if (WantsBattle && hotspots.Find(hotspot => hotspot.Target.Name == "Play") is { Target: not null } play)
        {
            WantsBattle = false;
            play.Click();
            return;
        }

        var deals = hotspots.FindAll(hotspot => hotspot.IsWithin(Deals));
        Hotspot.PickFrom(deals.Count > 0 && rng.Value < 0.8f ? deals : hotspots.Where(hotspot => hotspot.IsWithin(Ways)), rng)?.Click();
    }
}
