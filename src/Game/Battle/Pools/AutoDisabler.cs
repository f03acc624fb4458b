namespace Game.Battle;

/// <summary>Switches its object off a while after it was switched on, which returns it to its <see cref="SimplePool{T}"/>.</summary>
public sealed class AutoDisabler : Component
{
    [Designer] private readonly float _time;

    private float _timer;

    protected override void OnEnable() => _timer = 0;

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        if (_timer >= _time)
            Owner.SetActive(false);
    }
}
