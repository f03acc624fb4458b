/*
 * Passes each OnLevelUpped call on as a Regenerate event, from Initialize until Dispose.
 */
using Game.Battle;

namespace Game.Meta.ClothSys.ClothModifiers.Regen;

/// <summary>Fires whenever a wave is cleared, the last one included.</summary>
[ReflectionClass]
public sealed class RegenOnWaveComplete : IRegenerationType, IExperienceListener
{
    public event Action? Regenerate;

    public void Initialize() => VexEventSystem.Instance.GetVexAction<IExperienceListener>().RegistryListener(this);

    public void Dispose() => VexEventSystem.Instance.GetVexAction<IExperienceListener>().RemoveListener(this);

    /// <summary>
    /// The two levels are not compared, so reaching maxLevel fires like any other level.
    /// </summary>
    public void OnLevelUpped(int currentLevel, int maxLevel) => Regenerate?.Invoke();
}
