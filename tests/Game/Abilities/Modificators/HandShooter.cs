using Game.AbilitySys;
using Game.Battle;

namespace Tests.Modificators;

/// <summary>A shooter at the centre of the field that fires when a test tells it to.</summary>
public sealed class HandShooter : IModificator, IShootable
{
    public event Action<IAttackable>? Shoot;

    public int ShootCount => 1;

    public float ShootInterval => 0;

    public Vector2 ShootPosition => Vector2.Zero;

    public void Fire(IAttackable target) => Shoot?.Invoke(target);
}
