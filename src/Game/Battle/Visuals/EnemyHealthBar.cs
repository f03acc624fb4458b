namespace Game.Battle;

/// <summary>The bar over a monster's head, with a pale trail that catches up after each hit.</summary>
public sealed class EnemyHealthBar : Component
{
    [Designer] private readonly Slider _slider = null!;
    [Designer] private readonly Slider _backSlider = null!;
    [Designer] private readonly Label? _healthField;
    [Designer] private readonly float _setSliderValueTime = 0.1f;
    [Designer] private readonly EnemyHealth _enemy = null!;

    private bool _isNewLife = true;
    private float _trailFrom;
    private float _trailTimeLeft;

    protected override void OnWake()
    {
        _enemy.OnHealthChanged += OnHealthChanged;
        _enemy.Unit.OnInitialized += _ => Enabled = _isNewLife = true;
    }

    // Late enough for the level's table or a resumed battle to have set the health, and only while the trail moves.
    protected override void OnLateUpdate()
    {
        if (_isNewLife)
        {
            (_isNewLife, _trailTimeLeft) = (false, 0);
            Show(_enemy.MaxHealth, _enemy.HealthRemain);
        }

        _trailTimeLeft -= Time.Delta;
        var lag = _trailTimeLeft > 0 ? Ease.InQuad.Apply(_trailTimeLeft / _setSliderValueTime) : 0;
        _backSlider.Value = float.Lerp(_slider.Value, _trailFrom, lag);
        Enabled = _trailTimeLeft > 0;
    }

    private void OnHealthChanged(float max, float current)
    {
        Show(max, current);
        (_trailFrom, _trailTimeLeft) = (_backSlider.Value, _setSliderValueTime);
        Enabled = true;
    }

    private void Show(float max, float current)
    {
        _slider.Value = current / max;
        _healthField?.SetNumber((int)MathF.Round(MathF.Max(current, 0), MidpointRounding.AwayFromZero));
    }
}
