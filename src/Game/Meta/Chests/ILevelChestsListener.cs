using Game.Battle;

namespace Game.Meta.RewardSys;

/// <summary>Hears each star chest that is claimed.</summary>
[Listener]
public interface ILevelChestsListener
{
    void OnChestOpen(RewardBoxType type, LevelInfo level);
}
