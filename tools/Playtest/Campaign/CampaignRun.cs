using Game.Battle;
using Harness.Campaign;

namespace Playtest;

/// <summary>What came of one fresh profile, played as far as it would go.</summary>
internal sealed record CampaignRun(
    IReadOnlyList<StageRecord> Stages,
    IReadOnlyList<BattleRecord> Battles,
    int StagesWon,
    bool IsFinished,
    double Days,
    IReadOnlyList<string> Errors)
{
    public static CampaignRun Play(int seed, bool upgrades, int patience)
    {
        // The tutorial insists on a few upgrades, so the player who makes none goes without it.
        using var game = TestGame.Start(new TestSetup { Seed = seed, WithTutorial = upgrades });
        var start = game.Clock.GetUtcNow();
        var stageCount = game.Get<GameSettings>().AllLevels.Length;
        var player = new CampaignPlayer(game, seed) { Upgrades = upgrades, Patience = patience };
        player.PlayThrough(stageCount);

        var days = (game.Clock.GetUtcNow() - start).TotalDays;
        return new(player.Stages, player.Battles, player.StagesWon, player.StagesWon == stageCount, days, game.Log.TakeErrors());
    }
}
