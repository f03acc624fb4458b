/*
 * OnWake places every tween at time 0 of one sequence, so a round lasts as long as its longest
 * animation, and completion restarts it. The sequence is built paused; OnEnable starts it from the
 * beginning and OnDisable rewinds it.
 */
namespace Game.Utils;

/// <summary>Plays all the tween animations of its object together again and again, pausing before each round.</summary>
public sealed class AnimationLoopSequencer : Component, IChecked
{
    [Designer] private float _loopDelay;
    private TweenSequence _sequence = null!;

    void IChecked.Check(ContentCheck check) => check.Require(
        GetAll<TweenAnimation>() is { Count: > 0 } animations && !animations.Exists(animation => animation.IsEndless),
        "the loop needs tween animations beside it, none of them endless");

    protected override void OnWake()
    {
        var animations = GetAll<TweenAnimation>();
        _sequence = Tweens.Sequence(this);
        foreach (var animation in animations)
            _sequence.Insert(0, animation.Tween);

        // One unscaled animation is enough to put the whole sequence on unscaled time.
        _sequence.WithDelay(_loopDelay)
            .Unscaled(animations.Exists(animation => animation.Unscaled))
            .Reusable()
            .OnComplete(_sequence.Restart)
            .Pause();
    }

    protected override void OnEnable() => _sequence.Restart();

    protected override void OnDisable() => _sequence.Rewind();
}
