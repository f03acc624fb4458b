using Game.Battle;

namespace Game.Meta.SlotSys;

/// <summary>Where the slots start, and when they begin to count.</summary>
[AutoRegistry]
public sealed class SlotSettings : Asset, IChecked
{
    [Designer] public int StartLevel { get; init; }

    /// <summary>The slots add no damage until this level is won.</summary>
    [Designer] public LevelSettings CompleteLevelForActivate { get; init; } = null!;

    void IChecked.Check(ContentCheck check) => check.Require(StartLevel >= 0, "the start level can't be negative");
}
