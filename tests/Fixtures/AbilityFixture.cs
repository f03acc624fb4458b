using Game.AbilitySys;
using Game.Battle;

namespace Tests;

/// <summary>Three harmless abilities and a handful of cards, in place of the shipped ones.</summary>
/// <remarks>
/// The hero starts with the sling, and there is room for one more: the cannon, which turns, or the bell, which doesn't.
/// Each fires three shots half a second apart and reloads for a second.
/// </remarks>
public static class AbilityFixture
{
    /// <summary>Takes a quarter of a second off the sling's reload; it can be picked twice.</summary>
    public const string Quick = "kit/cards/quick";

    /// <summary>Adds a recorder to the sling and a shot to its burst, once the sling has level 2.</summary>
    public const string Veteran = "kit/cards/veteran";

    /// <summary>Gives the sling a second group, once.</summary>
    public const string Twin = "kit/cards/twin";

    /// <summary>Comes with the second group and never runs out.</summary>
    public const string Polish = "kit/cards/polish";

    public const string Cannon = "kit/cannon/unlock";
    public const string Bell = "kit/bell/unlock";

    public static ContentSource Armed(this ContentSource content, string slingOptions = "", string cannonOptions = "") => ShippedAbilities
        .Aggregate(content, (patched, name) => patched.Patched($"abilities/{name}/ability.yaml", "unlockLevel: 999"))
        .Patched("settings/abilities.yaml", "{ maxAbilityCount: 2, dropNewAbilityChance: 0.5, startAbility: kit/sling/ability }")
        .WithAbility("sling", "turrets/crossbow", slingOptions, cards: $"{Quick}, {Veteran}, {Twin}")
        .WithAbility("cannon", "turrets/mortar", cannonOptions, cards: "")
        .WithAbility("bell", "turrets/coil", "radialRange: true", cards: "")
        .With("kit/cards.yaml", """
            assets:
              quick:
                type: ActionCard
                guid: quick
                cardName: Quick
                rules: [ !AbilityExist { ability: kit/sling/ability } ]
                exceptRules: [ !CountUses { card: ./quick, countUse: 2 } ]
                modificator: !PropertyAction
                  propertyModifications: [ !AddGameplayModifier { scriptableParam: kit/sling/reload, add: -0.25, description: Faster } ]
              veteran:
                type: ActionsCard
                guid: veteran
                cardName: Veteran
                ability: kit/sling/ability
                rules: [ !AbilityLevelRule { ability: kit/sling/ability, needLevel: 2 } ]
                exceptRules: [ !CountUses { card: ./veteran } ]
                actions:
                  - !ModificatorAction { description: Watchful, abilityScriptable: kit/sling/ability, modificators: [ !ShotRecorder {} ] }
                  - !PropertyAction { propertyModifications: [ !AddGameplayModifier { scriptableParam: kit/sling/shots } ] }
              twin:
                type: ActionCard
                guid: twin
                cardName: Twin
                ability: kit/sling/ability
                exceptRules: [ !ActionGroupExist { ability: kit/sling/ability, actionGroup: ./twin-group } ]
                modificator: !AddActionGroupAction { ability: kit/sling/ability, actionGroups: [ ./twin-group ] }
              twin-group: { type: ActionGroupScriptable, cards: [ ./polish ] }
              polish: { type: ActionsCard, guid: polish, cardName: Polish, description: Shiny }
            """);

    /// <summary>The shots of an ability's first group, in order.</summary>
    public static List<IAttackable> Shots(this IAbility ability) => ability.Recorders()[0].Shots;

    public static List<ShotRecorder> Recorders(this IAbility ability) =>
    [
        .. Injector.Instance.Require<ActionGroupSystem>().GetActionGroups(ability)!
            .SelectMany(group => Injector.Instance.Require<ModificationSystem>().ActiveModificators.GetValueOrDefault(group) ?? [])
            .OfType<ShotRecorder>(),
    ];

    public static Ability TakeAbility(this TestGame game, string card)
    {
        game.TakeCard(card);
        return game.Abilities[^1];
    }

    private static IEnumerable<string> ShippedAbilities => Directory
        .EnumerateFiles(Path.Combine(ShippedContent.Source.Folder, "abilities"), "ability.yaml", SearchOption.AllDirectories)
        .Select(file => Directory.GetParent(file)!.Name);

    private static ContentSource WithAbility(this ContentSource content, string name, string turret, string options, string cards) =>
        content.With($"kit/{name}.yaml", $$"""
            assets:
              ability:
                type: AbilityScriptable
                guid: {{name}}
                name: {{name}}
                abilityVisual: {{turret}}
                ability: !SimpleShot { reloadParametr: ./reload, attackRangeParametr: ./range, {{options}} }
                actionGroups: [ ./main ]
              main:
                type: ActionGroupScriptable
                cards: [ {{cards}} ]
                modificationsBase:
                  - !ShotRecorder {}
                  - !AbilityShooter { shootCountParameter: ./shots, shootIntervalParameter: ./interval }
              unlock: { type: AbilityCard, guid: {{name}}-card, ability: ./ability, rules: [ !AbilityCanPush { ability: ./ability } ] }
              reload: { type: ParameterScriptable, ability: ./ability, parameter: !FloatParameter { baseValue: 1, useMin: true, minValue: 0.1 } }
              range: { type: ParameterScriptable, parameter: !FloatParameter { baseValue: 0.75 } }
              shots: { type: ParameterScriptable, description: Shots, ability: ./ability, parameter: !IntParameter { baseValue: 3 } }
              interval: { type: ParameterScriptable, parameter: !FloatParameter { baseValue: 0.5 } }
            """);
}
