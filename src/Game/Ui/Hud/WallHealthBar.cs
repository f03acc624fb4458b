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

    public void OnWallSpawned(UnitBase wall)
    {
        if (wall.Get<UnitHealth>() is not { } health)
            return;

        _healthSlider.Value = _backSlider.Value = 1;
        ShowNumber(health.HealthRemain);
        health.OnHealthChanged += OnOnHealthChanged;
    }

    // One tween answers all the blows of a frame.
    protected override void OnLateUpdate()
    {
        if (!_trailIsBehind)
            return;

        _trailIsBehind = false;
        _backSlider.KillTweens();
        _backSlider.TweenValue(_healthSlider.Value, _setSliderValueTime);
    }

    private void OnOnHealthChanged(float maxHealth, float currentHealth)
    {
        ShowNumber(currentHealth);
        _healthSlider.Value = currentHealth / maxHealth;
        _trailIsBehind = true;
    }

    private void ShowNumber(float health) => _healthField.SetNumber((int)MathF.Round(MathF.Max(health, 0), MidpointRounding.AwayFromZero));
}
