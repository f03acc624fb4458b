namespace Game.Battle;

/// <summary>A pooled visual effect that can fit itself to a target and release itself after a while.</summary>
public sealed class PoolableEffect : Component, IPoolable
{
    /// <summary>Seconds of game time; at 0 the effect lasts until its user releases it.</summary>
    [Designer] private readonly float _destroyDelay;

    [Designer] private readonly VexEvent<PoolableEffect> _onSpawned = new();
    [Designer] private readonly VexEvent<PoolableEffect> _onDestroyed = new();
    [Designer] private readonly ParticleSystem? _particleForSpriteShape;

    /// <summary>Drawn for a radius of 1, and scaled to the target's.</summary>
    [Designer] private readonly bool _scalable;

    // Its pool and each status effect that shows it join and leave it at every use.
    private readonly HandlerList<Action<IPoolable>> _release = new();
    private float _lifeTime;

    public event Action<IPoolable>? Release
    {
        add => _release.Add(value);
        remove => _release.Remove(value);
    }

    public void SetTarget(IAttackable target)
    {
        if (_scalable)
            Transform.LocalScale = new Vector2(target.Radius);

        _particleForSpriteShape?.ShapeSprite = (target as Component)?.Get<EnemyVisual>()?.Visual is [var body, ..] ? body : null;
    }

    public void ForceRelease()
    {
        Owner.SetActive(false);
        _release.Raise<IPoolable>(this, static (handler, effect) => handler(effect));
        _onDestroyed.Invoke(this);
    }

    public void OnInstanced()
    {
    }

    protected override void OnEnable()
    {
        _lifeTime = 0;
        _onSpawned.Invoke(this);
    }

    // Once more for a new object, since the listeners among its children wake after it.
    protected override void OnStart() => _onSpawned.Invoke(this);

    protected override void OnUpdate()
    {
        _lifeTime += Time.Delta;
        if (_destroyDelay != 0 && _lifeTime >= _destroyDelay)
            ForceRelease();
    }
}
