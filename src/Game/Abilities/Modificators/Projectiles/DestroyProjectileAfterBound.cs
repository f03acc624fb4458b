namespace Game.AbilitySys.Modificators;

/// <summary>Releases projectiles that have left the screen.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class DestroyProjectileAfterBound : IModificator<IProjectileCreatable>, IUpdatable, IDisposable
{
    private ProjectileSet? _projectiles;

    /// <summary>1 is the screen's edge; 1.2 allows a fifth of the screen more on every side.</summary>
    [Designer] public float BoundMultiplier { get; init; } = 1;

    public void OnInitialized(IProjectileCreatable parent)
    {
        _projectiles = new ProjectileSet();
        parent.OnProjectileCreated += (projectile, _, _) => _projectiles.Add(projectile);
    }

    public void Update()
    {
        if (_projectiles is null)
            return;

        foreach (var projectile in _projectiles.Snapshot())
        {
            var seenAt = Camera.Main.WorldToViewport(projectile.Transform.Position);
            if (IsOutside(seenAt.X) || IsOutside(seenAt.Y))
                projectile.ForceRelease();
        }
    }

    public void Dispose() => _projectiles?.ReleaseAll();

    private bool IsOutside(float coordinate) => coordinate < 1 - BoundMultiplier || coordinate > BoundMultiplier;
}
