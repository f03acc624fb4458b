using Game.Battle;

namespace Game.Ui.Gameplay;

/// <summary>The wall's health, with a trail that catches up after each blow. The wall's floating numbers rise from it.</summary>
[DynamicSingleton]
public sealed class WallHealthBar : VexBehaviour, IWallStateListener
{
    [Designer] private readonly Slider _healthSlider = null!;
    [Designer] private readonly Slider _backSlider = null!;
    [Designer] private readonly Label _healthField = null!;
    [Designer] private readonly float _setSliderValueTime = 0.1f;

    private bool _trailIsBehind;
    private bool _trailing;
    private float? _trailStart;
    private float _trailGoal;
    private float _trailTime;

    public void OnWallSpawned(UnitBase wall)
    {
        if (wall.Get<UnitHealth>() is not { } health)
            return;

        _healthSlider.Value = _backSlider.Value = 1;
        ShowNumber(health.MaxHealth, health.HealthRemain);
        health.OnHealthChanged += OnOnHealthChanged;
    }

    // One easing answers all the blows of a frame, and takes its first step in the next.
    protected override void OnLateUpdate()
    {
        if (_trailing)
            MoveTrail();

        if (!_trailIsBehind)
            return;

        _trailIsBehind = false;
        (_trailing, _trailStart, _trailGoal, _trailTime) = (true, null, _healthSlider.Value, 0);
    }

    // Eases from where the trail stands at its first step, exactly as a tween of the slider would; a tween made at every
    // blow would be garbage.
    private void MoveTrail()
    {
        _trailTime += Time.Delta;
        _trailStart ??= _backSlider.Value;
        _trailing = _trailTime < _setSliderValueTime;
        _backSlider.Value = _trailing
            ? float.Lerp(_trailStart.Value, _trailGoal, Ease.OutQuad.Apply(_trailTime / _setSliderValueTime))
            : _trailGoal;
    }

    private void OnOnHealthChanged(float maxHealth, float currentHealth)
    {
        ShowNumber(maxHealth, currentHealth);
        _healthSlider.Value = currentHealth / maxHealth;
        _trailIsBehind = true;
    }

    // Rounded, except that a wall a fraction short of full never reads full, since only a full wall earns the third star,
    // and a standing wall never reads 0.
    private void ShowNumber(float maxHealth, float health)
    {
        var shown = (int)MathF.Round(MathF.Max(health, 0), MidpointRounding.AwayFromZero);
        var whole = (int)MathF.Round(maxHealth, MidpointRounding.AwayFromZero);
        if (health < maxHealth && shown >= whole)
            shown = whole - 1;
        else if (health > 0 && shown == 0)
            shown = 1;

        _healthField.SetNumber(shown);
    }
}
