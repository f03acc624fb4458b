using Game.Battle;
using Level.SaveSys;

namespace Game.Meta.ClothSys.ClothModifiers.Condition;

/// <summary>Holds from the first cleared wave for as long as the number cleared is within both bounds.</summary>
[ReflectionClass]
public sealed class WaveCondition : IConditionType, ILevelStateListener, IExperienceListener, ISaveListener, IChecked
{
    [Inject] private readonly ExperienceSystem _experienceSystem = null!;

    public event Action<bool>? ConditionChanged;

    /// <summary>An upper bound as well, despite its name.</summary>
    [Designer] public int MinWaveForActivate { get; init; }

    [Designer] public int MaxWaveForActivate { get; init; }

    public void Initialize()
    {
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(this);
        VexEventSystem.Instance.GetVexAction<IExperienceListener>().RegistryListener(this);
        VexEventSystem.Instance.GetVexAction<ISaveListener>().RegistryListener(this);
    }

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RemoveListener(this);
        VexEventSystem.Instance.GetVexAction<IExperienceListener>().RemoveListener(this);
        VexEventSystem.Instance.GetVexAction<ISaveListener>().RemoveListener(this);
    }

    public void OnLevelStart(LevelSettings level) => Report(0);

    public void OnLevelUpped(int currentLevel, int maxLevel) => Report(currentLevel);

    // A resumed battle gets its cleared waves back without announcing them.
    public void OnSaveLoaded() => Report(_experienceSystem.CurrentLvl);

    void IChecked.Check(ContentCheck check) =>
        check.Require(MinWaveForActivate == MaxWaveForActivate, "both bounds are upper bounds, so make them equal");

    private void Report(int cleared) =>
        ConditionChanged?.Invoke(cleared > 0 && cleared <= MinWaveForActivate && cleared <= MaxWaveForActivate);
}
