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

    public void OnWallSpawned(UnitBase wall)
    {
        if (wall.Get<UnitHealth>() is not { } health)
            return;

        _healthSlider.Value = _backSlider.Value = 1;
        ShowNumber(health.HealthRemain);
        health.OnHealthChanged += OnOnHealthChanged;
    }

    private void OnOnHealthChanged(float maxHealth, float currentHealth)
    {
        ShowNumber(currentHealth);
        _healthSlider.Value = currentHealth / maxHealth;
        _backSlider.KillTweens();
        _backSlider.TweenValue(currentHealth / maxHealth, _setSliderValueTime);
    }

    private void ShowNumber(float health) => _healthField.SetNumber((int)MathF.Round(MathF.Max(health, 0), MidpointRounding.AwayFromZero));
}
