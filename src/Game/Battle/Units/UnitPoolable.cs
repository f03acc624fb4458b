namespace Game.Battle;

/// <summary>Returns a unit to its pool a moment after its death.</summary>
public sealed class UnitPoolable : Component, IPoolable
{
    [Designer] private readonly float _releaseTime = 0.1f;

    private readonly Action _finishRelease;
    private bool _startRelease;

    public UnitPoolable() => _finishRelease = FinishRelease;

    public event Action<IPoolable>? Release;

    public void ForceRelease()
    {
        if (_startRelease)
            return;

        // On real time, or the kill that opens a card choice would leave its victim standing behind the cards.
        _startRelease = true;
        Tweens.Call(_releaseTime, _finishRelease, this, unscaled: true);
    }

    public void OnInstanced() => _startRelease = false;

    protected override void OnWake() => Get<UnitHealth>()?.OnDeath += _ => ForceRelease();

    private void FinishRelease()
    {
        Owner.SetActive(false);
        Release?.Invoke(this);
        _startRelease = false;
    }
}
