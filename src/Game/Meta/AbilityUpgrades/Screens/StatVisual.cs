/*
 * Shows one level's number, description and locked or unlocked state; StatsList creates the rows
 * and sets all three.
 */
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>One upgrade level in the ability window. Rows appear one after another, by their levels.</summary>
public sealed class StatVisual : Component
{
    [Designer] private readonly AnimationManger _animationManager = null!;
    [Designer] private readonly float _delayPerLevel = 0.1f;
    [Designer] private readonly TextFormater _levelText = null!;
    [Designer] private readonly Label _descriptionText = null!;
    [Designer] private readonly Signal _onLock = new();
    [Designer] private readonly Signal _onUnlock = new();

    public void SetLevel(int level)
    {
        _levelText.UpdateText(level);
        // Levels count from 1 here, so the first row has no delay and, with the default 0.1, the
        // row of level 4 waits 0.3. The delay is set before Play so that it applies to this run.
        _animationManager.SetDelayTime((level - 1) * _delayPerLevel);
        _animationManager.Play();
    }

    public void SetDescription(string description) => _descriptionText.Text = description;

    public void Lock() => _onLock.Invoke();

    public void Unlock() => _onUnlock.Invoke();
}
