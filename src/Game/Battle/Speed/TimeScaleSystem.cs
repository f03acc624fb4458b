/*
 * Writes the engine's time scale as the product of a base speed and a modifier. Pauses, card
 * choices and the level's end change only the base, so the modifier outlives them. Starting a
 * level or changing scene resets both.
 */
using Game.CardSys;
using Game.Utils;

namespace Game.Battle;

/// <summary>Owns the game speed: a base speed, which is 0 while play stands still, times the player's speed modifier.</summary>
[AutoRegistry]
public sealed class TimeScaleSystem : VexSystemBase, IInitializable, ILevelStateListener, ILevelCardListener, IPauseListener, ISceneChanged
{
    public const float NormalSpeed = 1.25f;

    private float _timeScale = NormalSpeed;

    /// <summary>The speed modifier alone.</summary>
    public float CurrentTimeScale { get; private set; } = 1;

    public void SetTimeScale(float timeScale)
    {
        _timeScale = timeScale;
        Apply();
    }

    /// <summary>
    /// Adds to the modifier, so the negative amount undoes a change: adding 0.5 to 1 gives 1.25 *
    /// 1.5 = 1.875.
    /// </summary>
    public void AddTimeScaleModificator(float timeScaleModificator)
    {
        CurrentTimeScale += timeScaleModificator;
        Apply();
    }

    public void ResetTimeScale()
    {
        CurrentTimeScale = 1;
        SetTimeScale(NormalSpeed);
    }

    public void Initialize() => ResetTimeScale();

    public void OnSceneChanged() => ResetTimeScale();

    public void OnLevelStart(LevelSettings level) => ResetTimeScale();

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => SetTimeScale(0);

    public void OnCardsSelectStarted() => SetTimeScale(0);

    public void OnCardsSelectCompleted() => SetTimeScale(NormalSpeed);

    public void OnShowPause() => SetTimeScale(0);

    public void OnClosePause() => SetTimeScale(NormalSpeed);

    /// <summary>
    /// Only the product is clamped; the stored sum may go below zero, so that taking a change back
    /// still restores it exactly.
    /// </summary>
    private void Apply() => Time.Scale = _timeScale * MathF.Max(CurrentTimeScale, 0);
}
