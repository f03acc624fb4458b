namespace Game.Utils;

/// <summary>Gives its animator a random speed whenever it is enabled, so that a crowd doesn't move in step.</summary>
public sealed class AnimatorSpeedRandomizer : Component
{
    [Designer] private Vector2 _speedRange;
    private Animator _animator = null!;

    protected override void OnWake() => _animator = Require<Animator>();

    protected override void OnEnable() => _animator.Speed = Rng.Cosmetic.Range(_speedRange.X, _speedRange.Y);
}
