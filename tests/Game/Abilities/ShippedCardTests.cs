/*
 * Measures whether each card does what it promises. For every card of an ability the same fight is
 * run twice, once without and once with the card, and the promised figure must grow by more than
 * the factor. Fight launches a battle and calls Earn to meet the card's rules in both runs, so the
 * card itself is the only difference, then leaves the measuring to Outcome. Both runs share one
 * game and follow each other, each ending its own battle.
 */
using Game.AbilitySys;
using Game.CardSys;
using Game.RuleSys;
using static Tests.Modificators.Promise;

namespace Tests.Modificators;

/// <summary>Takes every card of the game in a live battle and compares the fight with the same fight without it.</summary>
public sealed class ShippedCardTests
{
    /// <summary>What each card's text promises. A card that is not listed must simply add to its ability's damage.</summary>
    private static readonly Dictionary<string, Promise> Promises = new()
    {
        ["damage"] = HarderHits,
        ["reload"] = ShorterReload,
        ["crossbow/cards/fan"] = More("bolt"),
        ["crossbow/cards/pierce"] = MoreHits,
        ["crossbow/cards/volley"] = MoreShots,
        ["crossbow/cards/twin"] = More("bolt"),
        ["crossbow/cards/splinters"] = More("splinter"),
        ["crossbow/cards/more-splinters"] = More("splinter"),
        ["mortar/cards/radius"] = WiderBlasts,
        ["mortar/cards/salvo"] = MoreShots,
        ["mortar/cards/knockback"] = new(fight => fight.GroundGained),
        ["mortar/cards/shrapnel"] = More("shrapnel"),
        ["mortar/cards/more-shrapnel"] = More("shrapnel"),
        ["hornets/cards/swarm"] = MoreShots,
        ["hornets/cards/pierce"] = MoreHits,
        ["hornets/cards/venom"] = Inflicts("exposed"),
        ["hornets/cards/brood"] = More("hornet") with { Health = 1 },
        ["hornets/cards/more-brood"] = More("hornet") with { Health = 1 },
        ["sun-lens/cards/width"] = MoreHits,
        ["sun-lens/cards/pulses"] = MoreShots,
        ["sun-lens/cards/focus"] = HarderHits,
        ["sun-lens/cards/wither"] = new(fight => 1f / (1 + fight.Copies)) { Health = 1, Monster = FiringRange.Pod },
        ["sun-lens/cards/prism"] = More("ray"),
        ["sun-lens/cards/kindle"] = Inflicts("burning"),
        ["coil/cards/zaps"] = MoreShots,
        ["coil/cards/chain"] = More("arc"),
        ["coil/cards/more-jumps"] = More("arc"),
        ["coil/cards/overload"] = MoreHits,
        ["coil/cards/aftershocks"] = new(fight => fight.Hits.CountBy(hit => hit.Target).Max(taken => taken.Value)),
        ["storm/cards/radius"] = WiderBlasts,
        ["storm/cards/strikes"] = MoreShots,
        ["storm/cards/stun"] = Inflicts("stunned"),
        ["storm/cards/sparks"] = More("spark-ball"),
        ["storm/cards/echo"] = MoreHits,
        ["mire/cards/radius"] = WiderBlasts,
        ["mire/cards/slow"] = Inflicts("mired"),
        ["mire/cards/waves"] = MoreHits,
        ["mire/cards/puddles"] = More("puddle"),
        ["mire/cards/rot"] = Inflicts("exposed"),
        ["ember/cards/fireballs"] = More("fireball"),
        ["ember/cards/burn-time"] = new(fight => fight.StateSeconds),
        // Just enough health to outlive the fireball and die of the burn.
        ["ember/cards/wildfire"] = More("cinder") with { Health = 23 },
        ["ember/cards/sparks"] = More("cinder"),
        ["ember/cards/tar"] = More("cinder"),
    };

    public static TheoryData<string> Abilities => ["crossbow", "mortar", "hornets", "sun-lens", "coil", "storm", "mire", "ember"];

    [Theory, MemberData(nameof(Abilities))]
    public void Every_card_keeps_its_promise(string name)
    {
        // Critical hits are removed because they could raise a figure in one of the two fights and
        // hide or fake the card's effect.
        using var game = TestGame.InMenu(new TestSetup { Content = FiringRange.WithoutCriticalHits });
        var cards = Content.LoadAll<CardScriptable>($"abilities/{name}").ToList();
        // Failures are collected rather than asserted at once, so one run lists every card that
        // falls short.
        List<string> broken = [];

        foreach (var card in cards)
        {
            // Looks for the full id first, then the bare card name, then falls back to MoreDamage.
            // A damage card of the mortar has no entry under its full id, so it gets HarderHits
            // from the shared entry.
            var promise = Promises.GetValueOrDefault($"{name}/cards/{card.Name}") ?? Promises.GetValueOrDefault(card.Name, MoreDamage);
            var before = promise.Measure(Fight(game, card, promise, isTaken: false));
            var after = promise.Measure(Fight(game, card, promise, isTaken: true));
            // With a figure of 100 before and a factor of 1.1, the card must bring it above 110.
            // Starting from 0, anything positive is enough. The negated form also reports a NaN,
            // such as 0 shots over 0 attacks, since comparisons with NaN are false.
            if (!(after > before * promise.Factor))
                broken.Add($"{card.Name}: {before} without it, {after} with it");
        }

        // Guards against a pass with nothing tested, for instance if the folder yielded few or no
        // cards.
        Assert.True(cards.Count > 6);
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    private static Outcome Fight(TestGame game, CardScriptable card, Promise promise, bool isTaken)
    {
        game.Launch();
        game.Step();
        // An AbilityCard brings the ability itself, so registering that ability beforehand would
        // spoil the fight without the card.
        if (card is not AbilityCard)
            Earn(game.Get<CardSystem>(), card);

        if (isTaken)
            game.Get<CardSystem>().ActivateCard(card);

        return Outcome.Of(game, card.Ability!, promise);
    }

    /// <summary>Takes what the card's rules ask for, after which the game itself must be ready to deal it.</summary>
    private static void Earn(CardSystem cards, CardScriptable card)
    {
        var ability = card.Ability!;
        var pool = ability.ActionGroups[0].Cards;
        // The ability must be present before the rules are met, as the cards activated for them
        // are meant to improve it.
        Injector.Instance.Require<RegisterExtension>().Register(ability);
        foreach (var rule in card.Rules)
            Satisfy(rule, cards, filler: pool[0]);

        // Only cards in the pool of the first action group are expected to be on offer. The others
        // are activated without this check.
        if (pool.Contains(card))
            Assert.Contains(card, cards.DrawableCards);
    }

    /// <summary>
    /// Brings about the condition that a rule tests for, by registering what it names or activating
    /// cards. Kinds of rule not listed here are passed over.
    /// </summary>
    private static void Satisfy(IRule rule, CardSystem cards, CardScriptable filler)
    {
        switch (rule)
        {
            case AbilityExist exist:
                Injector.Instance.Require<RegisterExtension>().Register(exist.AbilityScriptable!);
                break;
            case ActionGroupExist group:
                Injector.Instance.Require<RegisterExtension>().Register(group.ActionGroupScriptable!, group.AbilityScriptable!);
                break;
            case CountUses uses:
                cards.ActivateCard(uses.Card!);
                break;
            // The filler is the first card of the ability's own pool. A needed level of 3
            // activates it three times, in both fights alike, so its effect cancels out of the
            // comparison.
            case AbilityLevelRule level:
                for (var i = 0; i < level.NeedLevel; i++)
                    cards.ActivateCard(filler);
                break;
        }
    }
}
