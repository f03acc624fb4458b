namespace Engine;

/// <summary>Keeps its object at a fixed world offset from another, wherever either sits in the hierarchy.</summary>
public sealed class FollowConstraint : Component
{
    [Designer] private Transform? _target;
    [Designer] private Vector2 _offset;

    /// <summary>Follows at the offset the two have now; null lets go.</summary>
    public void Follow(Transform? target)
    {
        _target = target;
        _offset = Transform.Position - target?.Position ?? Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (_target is { IsAlive: true })
            Transform.Position = _target.Position + _offset;
    }
}
