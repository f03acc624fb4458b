using Game.AbilitySys;
using Game.Meta.Ability;
using Game.StatSys;

namespace Tests;

/// <summary>One more ability, the pebble, whose upgrade levels a test writes itself, and a price table of round numbers.</summary>
public static class UpgradeFixture
{
    public const string Pebble = "fixtures/pebble/ability";

    /// <summary>A last level that brings nothing, so that upgrades can be bought up to it.</summary>
    public const string TopAtFive = "{ level: 5, hide: true, abilityLevel: !EmptyLevel {} }";

    /// <summary>
    /// Level 1 costs 100 money and 2 books. The pebble starts with 3 books, a power of 50 and a reach of 12.7.
    /// Upgrading stops at the last of its levels.
    /// </summary>
    public static ContentSource WithPebble(string levels = TopAtFive, int unlockLevel = 1) => Fixture.Content
        .Patched("settings/ability-upgrades.yaml", "pairs: [ { moneys: 100, books: 2 }, { moneys: 300, books: 5 } ]")
        .With("fixtures/pebble.yaml", $$"""
            assets:
              ability:
                type: AbilityScriptable
                guid: pebble
                name: Pebble
                unlockLevel: {{unlockLevel}}
                defaultBookCount: 3
                ability: !SimpleShot { reloadParametr: ./power, attackRangeParametr: ./reach }
                actionGroups: [ ./main ]
                parameters: [ ./power, ./reach ]
                levels: [ {{levels.ReplaceLineEndings(" ")}} ]
              main: { type: ActionGroupScriptable }
              unlock: { type: AbilityCard, guid: pebble-card, ability: ./ability }
              power:
                type: ParameterScriptable
                description: Power
                parameter: !FloatParameter { baseValue: 50, useMin: true, minValue: 1 }
              reach: { type: ParameterScriptable, description: Reach, parameter: !FloatParameter { baseValue: 12.7 } }
            """);

    public static Game.Meta.Ability.Stats UpgradesOf(this TestGame game, string ability = Pebble) =>
        game.Get<AbilityStatsSystem>().Stats[Content.Load<AbilityScriptable>(ability)];

    public static Storage<int> Purse(this TestGame game) => game.Get<CharacterStatsSettings>().MoneyStorageKey.GetStorage<int>();

    public static void SetCharacterLevel(this TestGame game, int level) =>
        game.Get<CharacterStatsSettings>().LevelStorageKey.GetStorage<int>().SetValue(level);
}
