namespace Game.Utils;

/// <summary>Plays all the tween animations of its object together again and again, pausing before each round.</summary>
public sealed class AnimationLoopSequencer : Component
{
    [Designer] private float _loopDelay;
    private TweenSequence _sequence = null!;

    protected override void OnWake()
    {
        var animations = GetAll<TweenAnimation>();
        _sequence = Tweens.Sequence(this);
        foreach (var animation in animations)
            _sequence.Insert(0, animation.Tween);

        _sequence.WithDelay(_loopDelay)
            .Unscaled(animations.Exists(animation => animation.Unscaled))
            .Reusable()
            .OnComplete(_sequence.Restart)
            .Pause();
    }

    protected override void OnEnable() => _sequence.Restart();

    protected override void OnDisable() => _sequence.Rewind();
}
