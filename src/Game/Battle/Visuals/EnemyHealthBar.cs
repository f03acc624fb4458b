namespace Game.Battle;

/// <summary>The bar over a monster's head, with a pale trail that catches up after each hit.</summary>
public sealed class EnemyHealthBar : Component
{
    [Designer] private readonly Slider _slider = null!;
    [Designer] private readonly Slider _backSlider = null!;
    [Designer] private readonly Label? _healthField;
    [Designer] private readonly float _setSliderValueTime = 0.1f;
    [Designer] private readonly EnemyHealth _enemy = null!;

    protected override void OnWake()
    {
        _enemy.OnHealthChanged += OnHealthChanged;
        _enemy.Unit.OnInitialized += _ => Enabled = true;
    }

    // Runs once a life, late enough for the level's table or a resumed battle to have set the health.
    protected override void OnLateUpdate()
    {
        Show(_enemy.MaxHealth, _enemy.HealthRemain);
        _backSlider.Value = _slider.Value;
        Enabled = false;
    }

    private void OnHealthChanged(float max, float current)
    {
        Show(max, current);
        _backSlider.TweenValue(_slider.Value, _setSliderValueTime);
    }

    private void Show(float max, float current)
    {
        _backSlider.KillTweens();
        _slider.Value = current / max;
        _healthField?.SetNumber((int)MathF.Round(MathF.Max(current, 0), MidpointRounding.AwayFromZero));
    }
}
