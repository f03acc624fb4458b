/*
 * Keeps a battle at a fixed crowd, so that each timed step has a similar amount of work. The
 * constructor launches a stage whose own spawn delay is patched to 100000, takes the ability cards
 * and only then brings in the first crowd. After that the caller drives the battle through Step,
 * which tops up the crowd before the game advances.
 */
using Game.Battle;
using Game.CardSys;

namespace Playtest;

/// <summary>The game at its heaviest: five fully built abilities at double speed, against a crowd that is refilled as it dies.</summary>
internal sealed class HeavyBattle : IDisposable
{
    private const int UpgradeLevels = 19;
    private const int PicksPerCard = 3;
    private const float WallHealth = 1e9f;
    private const float MonsterHealth = 40_000;

    private static readonly string[] Turrets = ["mortar", "sun-lens", "hornets", "coil"];

    private readonly TestGame _game;
    private readonly UnitCategorySystem _units;
    private readonly List<EnemyScriptable> _kinds;
    private readonly int _crowd;

    public HeavyBattle(int crowd)
    {
        _crowd = crowd;
        _game = TestGame.InMenu(new TestSetup
        {
            Content = ShippedContent.Source.Patched("levels/stage-05.yaml", "enemySpawnDelay: 100000"),
            Profile = MenuTour.WellIntoTheCampaign,
        });
        _game.UpgradeEveryAbility(UpgradeLevels);
        _game.Launch(4);
        _game.Wall.ChangeHealth(WallHealth);
        _game.Click("SpeedButton");
        BuildAbilities();

        _units = _game.Get<UnitCategorySystem>();
        _kinds = [.. Content.LoadAll<EnemyScriptable>().Where(kind => kind.Enemy.Get<EnemyElite>() is null)];
        // The first crowd may stand as low as -1, while Step lets later monsters in only from 5
        // upwards.
        Refill(lowest: -1);
    }

    /// <summary>How many monsters have entered so far, the first crowd included.</summary>
    public int Spawned { get; private set; }

    public void Step()
    {
        Refill(lowest: 5);
        _game.Step();
        if (Time.Scale == 0)
            throw new InvalidOperationException("The battle has stopped.");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Takes every card that the abilities can be offered, those that never run out several times.</summary>
    private void BuildAbilities()
    {
        foreach (var ability in Turrets)
            _game.TakeCard($"abilities/{ability}/cards/unlock");

        var cards = _game.Get<CardSystem>();
        var picks = new Dictionary<CardScriptable, int>();
        // Asks again after each pick, since taking a card can change the offer. A card still on
        // offer is taken at counts 0, 1 and 2 and passed over at 3, which keeps the loop finite.
        while (cards.GenerateAvailableCards(200).FirstOrDefault(card => card is not null && picks.GetValueOrDefault(card) < PicksPerCard) is { } card)
        {
            picks[card] = picks.GetValueOrDefault(card) + 1;
            cards.ActivateCard(card);
        }
    }

    private void Refill(float lowest)
    {
        while (_units.EnemyList.Count < _crowd)
        {
            var position = new Vector2(Rng.Play.Range(-2.7f, 2.7f), Rng.Play.Range(lowest, Playfield.Height / 2));
            // The running count makes the kinds take turns: with 3 kinds, the first four monsters
            // get kinds 0, 1, 2 and 0.
            _game.Spawn(_kinds[Spawned++ % _kinds.Count], position).SetHealth(MonsterHealth);
        }
    }
}
