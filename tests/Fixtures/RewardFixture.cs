using Game.Meta.RewardSys;

namespace Tests;

/// <summary>Small reward lists and prices, which no rebalancing of the campaign touches.</summary>
public static class RewardFixture
{
    /// <summary>A stored number that nothing but the tests changes.</summary>
    public const string Seeds = "fixtures/seeds";

    public const string Money = "settings/storages/money";
    public const string Energy = "settings/storages/energy";
    public const string Experience = "settings/storages/character-experience";

    /// <summary>Ten energy at most, one every ten minutes and three for an advert; stages cost 5 to 7.</summary>
    public static ContentSource WithPlainEconomy(this ContentSource content) => content
        .With($"{Seeds}.yaml", "{ type: StorageKey, key: Seeds, defaultValue: '0' }")
        .Patched($"{Money}.yaml", "defaultValue: '0'")
        .Patched($"{Energy}.yaml", "defaultValue: '10'")
        .With("settings/energy.yaml", $"{{ type: EnergySettings, energyStorage: {Energy}, maxEnergy: 10, adAddEnergyAmount: 3 }}");

    public static string Counter(string storage, int amount, string more = "") =>
        $"!CounterReward {{ storageKey: {storage}, amount: {amount}, {more} }}";

    public static ContentSource WithRewards(this ContentSource content, int stage, params string[] rewards) =>
        content.Patched($"levels/stage-{stage:00}.yaml", $"rewards: [ {string.Join(", ", rewards)} ]");

    /// <summary>Lays a template over the menu's pages, beneath its windows.</summary>
    public static ContentSource WithOnMenu(this ContentSource content, string name, string template) => content.Patched(
        "scenes/menu.yaml",
        $"children: {{ Screen: {{ children: {{ Pages: {{ children: {{ {name}: {{ extends: {template} }} }} }} }} }} }}");

    public static Storage<int> Stored(string storage) => Content.Load<StorageKey>(storage).GetStorage<int>();

    /// <summary>The amounts on the reward tiles below a component, in order.</summary>
    public static int[] Amounts(this Component list) => [.. list.Tiles().Select(tile => tile.Amount)];

    public static List<Reward> Tiles(this Component list) =>
        list.GetAllInChildren<Reward>(includeInactive: true).FindAll(tile => !tile.Owner.IsDoomed);
}
