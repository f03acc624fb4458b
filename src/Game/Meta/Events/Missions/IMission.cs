using Game.BetterConditions;

namespace Game.Meta.EventSys;

/// <summary>A goal that is completed once and stays so.</summary>
public interface IMission
{
    /// <summary>May be raised again for a mission that is already completed.</summary>
    event Action<IMission>? MissionCompleted;

    bool Completed { get; }

    IBetterCondition Condition { get; }

    /// <summary>Reads what has been claimed, without starting to count.</summary>
    void Load();

    /// <summary>Loads the mission and, unless it is completed, sets its condition listening.</summary>
    void Initialize();

    void OnUIAttachment(SceneObject ui);
}
