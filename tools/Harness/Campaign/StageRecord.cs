namespace Harness.Campaign;

/// <summary>How many tries a stage took, and the one that won it or was given up on.</summary>
public sealed record StageRecord(int Attempts, BattleRecord LastBattle);
