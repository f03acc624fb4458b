namespace Game.Battle;

/// <summary>Exposes a projectile's animation, by whose length explosions time themselves.</summary>
public sealed class ProjectileAnimator : Component
{
    [Designer] private readonly Animator _animator = null!;

    public AnimationClip? Clip => _animator.Controller?.FirstClip;
}
