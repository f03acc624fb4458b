namespace Game.Battle;

/// <summary>Grows a projectile from nothing to its given size when it is launched.</summary>
public sealed class ProjectileScalable : Component
{
    /// <summary>A child that ends up at its own size, however large the projectile grows.</summary>
    [Designer] private readonly Transform? _unscaleObject;

    private Vector2 _startScale;
    private Vector2 _unscaleStartSize;
    private float _size;
    private float _expandTime;

    /// <summary>Takes effect at the next launch.</summary>
    public void SetSize(float newSize, float setSizeTime) => (_size, _expandTime) = (newSize, setSizeTime);

    protected override void OnWake()
    {
        _startScale = Transform.LocalScale;
        _unscaleStartSize = _unscaleObject?.LocalScale ?? Vector2.One;
        var projectile = Require<Projectile>();
        projectile.OnInitializeStarted += _ => Resize(Vector2.Zero, Vector2.Zero, 0);
        projectile.OnLaunched += Expand;
    }

    private static void Resize(Transform part, Vector2 scale, float seconds)
    {
        part.CompleteTweens();
        if (seconds == 0)
            part.LocalScale = scale;
        else
            part.TweenScale(scale, seconds);
    }

    private void Expand() => Resize(_startScale * _size, _size == 0 ? Vector2.Zero : _unscaleStartSize / _size, _expandTime);

    private void Resize(Vector2 scale, Vector2 childScale, float seconds)
    {
        Resize(Transform, scale, seconds);
        if (_unscaleObject is not null)
            Resize(_unscaleObject, childScale, seconds);
    }
}
