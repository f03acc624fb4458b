using Game.Battle;

namespace Game.Meta.ClothSys.ClothModifiers.Condition;

/// <summary>Holds from the first cleared wave for as long as the number cleared is within both bounds.</summary>
[ReflectionClass]
public sealed class WaveCondition : IConditionType, ILevelStateListener, IExperienceListener, IChecked
{
    public event Action<bool>? ConditionChanged;

    /// <summary>An upper bound as well, despite its name.</summary>
    [Designer] public int MinWaveForActivate { get; init; }

    [Designer] public int MaxWaveForActivate { get; init; }

    public void Initialize()
    {
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(this);
        VexEventSystem.Instance.GetVexAction<IExperienceListener>().RegistryListener(this);
    }

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RemoveListener(this);
        VexEventSystem.Instance.GetVexAction<IExperienceListener>().RemoveListener(this);
    }

    public void OnLevelStart(LevelSettings level) => ConditionChanged?.Invoke(false);

    public void OnLevelUpped(int currentLevel, int maxLevel) =>
        ConditionChanged?.Invoke(currentLevel <= MinWaveForActivate && currentLevel <= MaxWaveForActivate);

    void IChecked.Check(ContentCheck check) =>
        check.Require(MinWaveForActivate == MaxWaveForActivate, "both bounds are upper bounds, so make them equal");
}
