namespace Game.Battle;

/// <summary>The hub of anything that flies or flashes. It only announces its life; whoever fired it moves and ends it.</summary>
public sealed class Projectile : Component, IPoolable
{
    [Designer] private readonly VexEvent<Projectile> _onSpawn = new();
    [Designer] private readonly Signal _onDestroy = new();

    private readonly HandlerList<Action<IPoolable>> _release = new();
    private bool _isReleased;

    public event Action<Projectile>? OnInitializeStarted;

    public event Action? OnLaunched;

    public event Action<IPoolable>? Release
    {
        add => _release.Add(value);
        remove => _release.Remove(value);
    }

    public event Action<bool>? ActiveChanged;

    /// <summary>Launched and not yet released.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Resets the projectile for a new flight. Call it once the projectile is placed.</summary>
    public void Initialize()
    {
        _isReleased = false;
        _onSpawn.Invoke(this);
        OnInitializeStarted?.Invoke(this);
        Announce(isActive: false);
    }

    public void Launch()
    {
        IsActive = true;
        OnLaunched?.Invoke();
        ActiveChanged?.Invoke(true);
    }

    /// <summary>Ends the flight. One contact can give several reasons to, and only the first counts.</summary>
    public void ForceRelease()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        _release.Raise(this, static (handler, self) => handler(self));
        if (IsAlive)
            _onDestroy.Invoke();

        Announce(isActive: false);
        if (IsAlive)
            Owner.SetActive(false);
    }

    public void OnInstanced()
    {
    }

    protected override void OnEnable() => _isReleased = false;

    private void Announce(bool isActive)
    {
        IsActive = isActive;
        ActiveChanged?.Invoke(isActive);
    }
}
