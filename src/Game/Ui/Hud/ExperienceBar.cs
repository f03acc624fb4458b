/*
 * Mirrors the experience system in a slider and a wave label. A level start or a loaded save
 * redraws both from the system's current values, while gains and level-ups bring their own
 * numbers. Gains ease the slider; the other changes set it at once, after stopping any easing
 * under way.
 */
using System.Globalization;
using Game.Battle;
using Game.CardSys;
using Level.SaveSys;

namespace Game.Ui.Gameplay;

/// <summary>Shows which wave is being cleared and how much of it is; the bar stays full while its card is being chosen.</summary>
public sealed class ExperienceBar : VexBehaviour, ILevelStateListener, ISaveListener, IExperienceListener, ICardSystemListener
{
    [Designer] private readonly Label _levelField = null!;
    [Designer] private readonly string _levelFormat = "{0}/{1}";
    [Designer] private readonly Slider _slider = null!;
    [Designer] private readonly float _setSliderValueTime = 0.1f;

    [Inject] private readonly ExperienceSystem _experienceSystem = null!;

    public void OnLevelStarted(LevelSettings level) => ShowState();

    public void OnSaveLoaded() => ShowState();

    public void OnExperienceGained(int currentExp, int maxExp)
    {
        _slider.KillTweens();
        _slider.TweenValue(Fraction(currentExp, maxExp), _setSliderValueTime).WithEase(Ease.Linear).Unscaled();
    }

    public void OnLevelUpped(int currentLevel, int maxLevel)
    {
        // After the last wave there is no next one to name: with 10 waves the label would read
        // 11/10.
        if (currentLevel == maxLevel)
            return;

        ShowWave(currentLevel, maxLevel);
        SetBar(1);
    }

    public void OnCardSelected(CardScriptable card) => SetBar(0);

    protected override void OnInitialize() => SetBar(0);

    /// <summary>
    /// A need of 0 counts as full, which also avoids dividing by zero; the cast keeps 3 of 4 at
    /// 0.75 rather than 0.
    /// </summary>
    private static float Fraction(int exp, int need) => need > 0 ? (float)exp / need : 1;

    private void ShowState()
    {
        ShowWave(_experienceSystem.CurrentLvl, _experienceSystem.MaxLvl);
        SetBar(Fraction(_experienceSystem.CurrentExp, _experienceSystem.MaxExp));
    }

    private void ShowWave(int cleared, int waves) =>
        _levelField.Text = string.Format(CultureInfo.CurrentCulture, _levelFormat, cleared + 1, waves);

    private void SetBar(float value)
    {
        // A tween still running would overwrite the value set here.
        _slider.KillTweens();
        _slider.Value = value;
    }
}
