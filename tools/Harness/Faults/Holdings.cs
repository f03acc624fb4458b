/*
 * Each property asks the Injector again on every use, so nothing is held over from a game that has
 * since been restarted. The storages are the game's own: setting a value through them changes what
 * the player has, as DamageTrial does with energy.
 */
using Game.Meta.Ability;
using Game.Meta.EnergySys;
using Game.Meta.SlotSys;
using Game.StatSys;

namespace Harness.Faults;

/// <summary>What the player of the running game has to spend.</summary>
public static class Holdings
{
    public static Storage<int> Money => Injector.Instance.Require<CharacterStatsSettings>().MoneyStorageKey.GetStorage<int>();

    public static Storage<int> Energy => Injector.Instance.Require<EnergySettings>().EnergyStorage.GetStorage<int>();

    public static Storage<int> Experience => Injector.Instance.Require<CharacterStatsSettings>().ExpStorageKey.GetStorage<int>();

    public static IEnumerable<Game.Meta.Ability.Stats> Abilities => Injector.Instance.Require<AbilityStatsSystem>().Stats.Values;

    public static IEnumerable<Game.Meta.SlotSys.Stats> Slots => Injector.Instance.Require<SlotStatsSystem>().Stats.Values;

    /// <summary>
    /// Books and slot copies count as currencies too, each under the name of its ability or slot.
    /// </summary>
    public static IEnumerable<(string Name, int Amount)> Currencies() =>
    [
        ("Money", Money.Value),
        ("Energy", Energy.Value),
        ("Experience", Experience.Value),
        .. Abilities.Select(stats => (stats.Ability.Name, stats.Books)),
        .. Slots.Select(stats => (stats.Slot.Name, stats.Count)),
    ];
}
