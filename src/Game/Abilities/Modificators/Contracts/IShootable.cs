using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Anything that shoots. Whatever makes a shot visible or harmful hangs on its <see cref="Shoot"/>.</summary>
public interface IShootable : IModify
{
    /// <summary>Raised once a shot, with the shot's target.</summary>
    event Action<IAttackable>? Shoot;

    int ShootCount { get; }

    float ShootInterval { get; }

    Vector2 ShootPosition { get; }
}
