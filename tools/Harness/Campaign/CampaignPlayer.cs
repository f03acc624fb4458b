using Game.Utils;

namespace Harness.Campaign;

/// <summary>Plays a fresh profile from the consent screen through the stages, by pointer alone.</summary>
public sealed class CampaignPlayer(TestGame game, int seed)
{
    private const int SweepsAfterLoss = 2;
    private const int AllStars = 3;

    private readonly Errands _errands = new(game);
    private readonly Outfitter _outfitter = new(game);
    private readonly List<BattleRecord> _battles = [];
    private readonly List<StageRecord> _stages = [];

    /// <summary>Otherwise it claims and grinds like any player, but never wears, merges or buys anything.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>How often it tries a stage before it gives up.</summary>
    public int Patience { get; init; } = 10;

    /// <summary>Every battle so far, replays included.</summary>
    public IReadOnlyList<BattleRecord> Battles => _battles;

    public IReadOnlyList<StageRecord> Stages => _stages;

    public int StagesWon => _stages.Count(stage => stage.LastBattle.IsWon);

    /// <summary>Plays on until that stage is won, or an earlier one stops it.</summary>
    public void PlayThrough(int lastStage)
    {
        while (StagesWon < lastStage && StagesWon == _stages.Count)
            _stages.Add(Besiege(StagesWon + 1));
    }

    private StageRecord Besiege(int stage)
    {
        var battle = Play(stage);
        var attempts = 1;
        for (; !battle.IsWon && attempts < Patience; attempts++)
        {
            Grind(stage);
            battle = Play(stage);
        }

        return new StageRecord(attempts, battle);
    }

    private void Grind(int stage)
    {
        var shortOfStars = Enumerable.Range(1, stage - 1).FirstOrDefault(won => game.StarsOf(won - 1) < AllStars);
        if (shortOfStars > 0)
            Play(shortOfStars);

        for (var sweeps = 0; sweeps < SweepsAfterLoss && _errands.Sweep(); sweeps++)
            Prepare();
    }

    private BattleRecord Play(int stage)
    {
        Enter(stage);
        var stars = game.StarsOf(stage - 1);
        var battle = new Defender(game, seed * 1000 + _battles.Count).Fight();
        _battles.Add(battle);
        _errands.ComeHome();

        // After the first battle the tutorial sends the player straight into the next.
        if (Scenes.Current?.Index == LoadScene.Battle)
            return battle;

        if (battle.Stars > stars)
            _errands.OpenChests(stage);

        Prepare();
        return battle;
    }

    private void Enter(int stage)
    {
        if (_battles.Count == 0)
        {
            game.Click("Continue");
            game.WaitForScene(LoadScene.Battle);
        }
        else if (Scenes.Current?.Index == LoadScene.Menu)
        {
            _errands.SetOut(stage);
        }
    }

    private void Prepare()
    {
        _errands.ClaimMail();
        _errands.ClaimMissions();
        if (Upgrades)
            _outfitter.Improve();
    }
}
