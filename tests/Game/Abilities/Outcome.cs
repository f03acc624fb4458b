/*
 * Runs one ability against a fixed crowd and gathers figures that a Promise can compare. Of is the
 * way in: the constructor spawns the crowd and subscribes to the ability's events, game time
 * passes, the field is surveyed, and only then is the battle ended. Most counters grow through
 * those events, while beam width, ground gained and copies are read once at the end. An ability
 * that is not active leaves nothing to watch, so its figures stay at zero or empty.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using Game.CardSys;

namespace Tests.Modificators;

/// <summary>What one ability did to a standing crowd.</summary>
internal sealed class Outcome
{
    private readonly TestGame _game;
    private readonly HitLog _log = [];
    /// <summary>
    /// Maps each monster to the height at which it was placed, which GroundGained later subtracts.
    /// </summary>
    private readonly Dictionary<EnemyHealth, float> _crowd = [];
    /// <summary>
    /// The modificators that belong to the watched ability. The hit log also receives hits dealt by
    /// others, and this set filters them out.
    /// </summary>
    private readonly HashSet<IModificator> _own = [];

    private Outcome(TestGame game, AbilityScriptable asset, string monster, float health)
    {
        _game = game;
        // Read before any monster is placed, so the list shows the state at the start of the
        // fight.
        Cards = [.. game.Get<CardSystem>().DrawableCards.Select(card => card.ContentId)];
        // Fifteen rows of ten, with rows shifted by 0, 0.15 or 0.3 so that monsters do not stand
        // in straight columns. For i = 23, column 3 of row 2, x is 1.65 - 2.5 + 0.3 = -0.55 and y
        // is 0.66 - 0.5 = 0.16.
        for (var i = 0; i < 150; i++)
        {
            var position = new Vector2(i % 10 * 0.55f - 2.5f + i / 10 % 3 * 0.15f, i / 10 * 0.33f - 0.5f);
            var placed = game.Spawn(monster, position);
            placed.ChangeHealth(health);
            _crowd.Add(placed, position.Y);
        }

        // The ability is missing in a fight that is meant to show the field without it. The crowd
        // still stands there, but nothing is subscribed.
        if (game.Get<AbilitySystem>().ActiveAbilities.TryGetValue(asset, out var ability))
            Watch(ability);
    }

    /// <summary>
    /// Filtered anew on every read, so it also reflects hits logged since the last one.
    /// </summary>
    public List<HitLog.Entry> Hits => [.. _log.Where(hit => _own.Contains(hit.Dealer))];

    /// <summary>The hits without the ticks of status effects.</summary>
    public IEnumerable<HitLog.Entry> Blows => Hits.Where(hit => hit.Dealer is not StateApplier);

    /// <summary>The ids of the cards that could be dealt as the fight began.</summary>
    public List<string> Cards { get; }

    public List<string> Projectiles { get; } = [];

    public List<string> States { get; } = [];

    public int Shots { get; private set; }

    public int Attacks { get; private set; }

    /// <summary>The shots of the attacks that have ended, so that one cut short by the end of the fight is left out.</summary>
    public int ShotsOfEndedAttacks { get; private set; }

    public float LongestReload { get; private set; }

    public int Blasts { get; private set; }

    /// <summary>
    /// Holds the radius of the latest blast, not the largest.
    /// </summary>
    public float BlastRadius { get; private set; }

    public float BeamWidth { get; private set; }

    public float StateSeconds { get; private set; }

    /// <summary>
    /// Total change in height over the crowd. Monsters that moved up count as positive and those
    /// that advanced down as negative.
    /// </summary>
    public float GroundGained { get; private set; }

    public int Copies { get; private set; }

    /// <summary>Sets the promise's crowd before the ability, lets them fight, and ends the battle.</summary>
    public static Outcome Of(TestGame game, AbilityScriptable ability, Promise promise)
    {
        var outcome = new Outcome(game, ability, promise.Monster, promise.Health);
        game.Wait(promise.Seconds);
        // Has to come before the battle is ended, since it reads live monsters and modificators.
        outcome.SurveyField();
        game.Battle.FailLevel(exit: true);
        // Detaches the log so that hits in later battles are not added to this outcome.
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RemoveListener(outcome._log);
        return outcome;
    }

    private void SurveyField()
    {
        BeamWidth = _own.OfType<SetLaserWidth>().FirstOrDefault()?.Size ?? 0;
        GroundGained = _crowd.Sum(monster => monster.Key.Position.Y - monster.Value);
        // A monster without Splitting does not match the pattern and is not counted.
        Copies = _game.Enemies.Count(monster => monster.Get<Splitting>() is { IsEnabled: false });
    }

    private void NoteState(State state)
    {
        States.Add(state.Scriptable.Name);
        StateSeconds = state.RemainingTime;
    }

    private void Watch(IAbility ability)
    {
        var modificators = _game.Get<ModificationSystem>().ModificationsGroups;
        // Taken once, at the start. A modificator added to the ability later would be neither
        // watched nor counted as its own, so cards must be taken before this runs.
        _own.UnionWith(modificators.Where(entry => entry.Value.Parent == ability).Select(entry => entry.Key));
        // Single throws unless the ability has exactly one AbilityShooter.
        _own.OfType<AbilityShooter>().Single().Shoot += _ => Shots++;

        foreach (var creator in _own.OfType<IProjectileCreatable>())
            creator.OnProjectileCreated += (_, _, _) => Projectiles.Add(creator.Projectile.Name);

        foreach (var applier in _own.OfType<StateApplier>())
            applier.StateApplied += NoteState;

        foreach (var exploder in _own.OfType<IModificatorExplodable>())
            exploder.OnExplosionCreated += (_, _, radius) => (Blasts, BlastRadius) = (Blasts + 1, radius);

        // An attack counts as finished when the reload begins. If bursts of three are cut off one
        // shot into the third, Shots is 7, Attacks is 2 and ShotsOfEndedAttacks is 6.
        ability.StateChanged += (_, state) =>
        {
            if (state != AbilityState.Reload)
                return;

            Attacks++;
            ShotsOfEndedAttacks = Shots;
            LongestReload = MathF.Max(LongestReload, ability.CurrentReloadTime);
        };
    }
}
