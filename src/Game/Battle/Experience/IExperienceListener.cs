namespace Game.Battle;

/// <summary>Hears the battle's experience grow and reach its steps, one step for each wave.</summary>
[Listener]
public interface IExperienceListener
{
    /// <summary>Raised before any step is taken off the experience.</summary>
    void OnExperienceGained(int currentExp, int maxExp) { }

    /// <summary>The last step ends the battle while it is being raised, so some listeners hear it after the end.</summary>
    void OnLevelUpped(int currentLevel, int maxLevel) { }
}
