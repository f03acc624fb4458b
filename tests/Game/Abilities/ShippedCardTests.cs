using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using Game.CardSys;
using Game.RuleSys;

namespace Tests.Modificators;

/// <summary>Takes every card of the game in a live battle and compares the fight with the same fight without it.</summary>
public sealed class ShippedCardTests
{
    private const float FightSeconds = 15;

    private static readonly Promise MoreDamage = new(fight => fight.Blows.Sum(hit => hit.Damage));
    private static readonly Promise HarderHits = new(fight => fight.Blows.Max(hit => hit.Damage), Factor: 1.25f);
    private static readonly Promise MoreHits = new(fight => fight.Blows.Count());
    private static readonly Promise MoreShots = new(fight => fight.Shots / (float)fight.Attacks);
    private static readonly Promise ShorterReload = new(fight => 1 / fight.LongestReload);
    private static readonly Promise WiderBlasts = new(fight => fight.BlastRadius);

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
        ["ember/cards/wildfire"] = More("cinder") with { Health = 18 },
        ["ember/cards/sparks"] = More("cinder"),
        ["ember/cards/tar"] = More("cinder"),
    };

    private static ContentSource WithoutCriticalHits => FiringRange.ContentWith(FiringRange.Hand)
        .Patched("stats.yaml", "assets: { critical-chance: { parameter: !FloatParameter { baseValue: 0 } } }");

    public static TheoryData<string> Abilities => ["crossbow", "mortar", "hornets", "sun-lens", "coil", "storm", "mire", "ember"];

    [Theory, MemberData(nameof(Abilities))]
    public void Every_card_keeps_its_promise(string name)
    {
        using var game = TestGame.InMenu(new TestSetup { Content = WithoutCriticalHits });
        var cards = Content.LoadAll<CardScriptable>($"abilities/{name}").ToList();
        List<string> broken = [];

        foreach (var card in cards)
        {
            var promise = Promises.GetValueOrDefault($"{name}/cards/{card.Name}") ?? Promises.GetValueOrDefault(card.Name, MoreDamage);
            var before = promise.Measure(Fight(game, card, promise, isTaken: false));
            var after = promise.Measure(Fight(game, card, promise, isTaken: true));
            if (!(after > before * promise.Factor))
                broken.Add($"{card.Name}: {before} without it, {after} with it");
        }

        Assert.True(cards.Count > 6);
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    private static Promise More(string projectile) => new(fight => fight.Projectiles.Count(made => made == projectile));

    private static Promise Inflicts(string state) => new(fight => fight.States.Count(started => started == state));

    private static Outcome Fight(TestGame game, CardScriptable card, Promise promise, bool isTaken)
    {
        game.Launch();
        game.Step();
        if (card is not AbilityCard)
            Earn(game.Get<CardSystem>(), card);

        if (isTaken)
            game.Get<CardSystem>().ActivateCard(card);

        using var outcome = new Outcome(game, card.Ability!, promise.Monster, promise.Health);
        game.Wait(FightSeconds);
        outcome.SurveyField();
        game.Battle.FailLevel(exit: true);
        return outcome;
    }

    /// <summary>Takes what the card's rules ask for, after which the game itself must be ready to deal it.</summary>
    private static void Earn(CardSystem cards, CardScriptable card)
    {
        var ability = card.Ability!;
        var pool = ability.ActionGroups[0].Cards;
        RegisterExtension.Register(ability);
        foreach (var rule in card.Rules)
            Satisfy(rule, cards, filler: pool[0]);

        if (pool.Contains(card))
            Assert.Contains(card, cards.DrawableCards);
    }

    private static void Satisfy(IRule rule, CardSystem cards, CardScriptable filler)
    {
        switch (rule)
        {
            case AbilityExist exist:
                RegisterExtension.Register(exist.AbilityScriptable!);
                break;
            case ActionGroupExist group:
                RegisterExtension.Register(group.ActionGroupScriptable!, group.AbilityScriptable!);
                break;
            case CountUses uses:
                cards.ActivateCard(uses.Card!);
                break;
            case AbilityLevelRule level:
                for (var i = 0; i < level.NeedLevel; i++)
                    cards.ActivateCard(filler);
                break;
        }
    }

    /// <summary>A figure that the card must raise by the factor, against a crowd of the given monsters.</summary>
    private sealed record Promise(Func<Outcome, float> Measure, float Factor = 1.1f)
    {
        public string Monster { get; init; } = FiringRange.Post;

        public float Health { get; init; } = 100_000;
    }

    /// <summary>What one ability did to a standing crowd.</summary>
    private sealed class Outcome : IDisposable
    {
        private readonly TestGame _game;
        private readonly HitLog _log = [];
        private readonly Dictionary<EnemyHealth, float> _crowd = [];
        private readonly HashSet<IModificator> _own = [];

        public Outcome(TestGame game, AbilityScriptable asset, string monster, float health)
        {
            _game = game;
            for (var i = 0; i < 150; i++)
            {
                var position = new Vector2(i % 10 * 0.55f - 2.5f + i / 10 % 3 * 0.15f, i / 10 * 0.33f - 0.5f);
                var placed = game.Spawn(monster, position);
                placed.ChangeHealth(health);
                _crowd.Add(placed, position.Y);
            }

            if (game.Get<AbilitySystem>().ActiveAbilities.TryGetValue(asset, out var ability))
                Watch(ability);
        }

        public List<HitLog.Entry> Hits => [.. _log.Where(hit => _own.Contains(hit.Dealer))];

        /// <summary>The hits without the ticks of status effects.</summary>
        public IEnumerable<HitLog.Entry> Blows => Hits.Where(hit => hit.Dealer is not StateApplier);

        public List<string> Projectiles { get; } = [];

        public List<string> States { get; } = [];

        public int Shots { get; private set; }

        public int Attacks { get; private set; }

        public float LongestReload { get; private set; }

        public float BlastRadius { get; private set; }

        public float StateSeconds { get; private set; }

        public float GroundGained { get; private set; }

        public int Copies { get; private set; }

        public void SurveyField()
        {
            GroundGained = _crowd.Sum(monster => monster.Key.Position.Y - monster.Value);
            Copies = _game.Enemies.Count(monster => monster.Get<Splitting>() is { IsEnabled: false });
        }

        public void Dispose() => VexEventSystem.Instance.GetVexAction<IHealthListener>().RemoveListener(_log);

        private void NoteState(State state)
        {
            States.Add(state.Scriptable.Name);
            StateSeconds = state.RemainingTime;
        }

        private void Watch(IAbility ability)
        {
            var modificators = _game.Get<ModificationSystem>().ModificationsGroups;
            _own.UnionWith(modificators.Where(entry => entry.Value.Parent == ability).Select(entry => entry.Key));
            _own.OfType<AbilityShooter>().Single().Shoot += _ => Shots++;

            foreach (var creator in _own.OfType<IProjectileCreatable>())
                creator.OnProjectileCreated += (_, _, _) => Projectiles.Add(creator.Projectile.Name);

            foreach (var applier in _own.OfType<StateApplier>())
                applier.StateApplied += NoteState;

            foreach (var exploder in _own.OfType<IModificatorExplodable>())
                exploder.OnExplosionCreated += (_, _, radius) => BlastRadius = radius;

            ability.StateChanged += (_, state) =>
            {
                if (state != AbilityState.Reload)
                    return;

                Attacks++;
                LongestReload = MathF.Max(LongestReload, ability.CurrentReloadTime);
            };
        }
    }
}
