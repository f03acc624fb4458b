using Game.Utils;

namespace Game.Battle;

/// <summary>Hands out projectiles, reusing the spent ones of the same template.</summary>
[AutoRegistry]
public sealed class ProjectilePool : VexSystemBase, ISceneChanged
{
    public static Projectile GetProjectile(Projectile type, Vector2 position) =>
        TemplatePools<Projectile>.Current.Take(type, position);

    public void OnSceneChanged() => TemplatePools<Projectile>.Current.Clear();
}
