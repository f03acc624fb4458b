/*
 * Builds one tween from the designer's fields and replays it. The first use of Tween runs Create,
 * which gets the change itself from CreateChange and adds ease, delay and loops. Later calls act
 * on that same instance, so the fields and the rest position count as they were at that first use.
 * With play-on-enable set, enabling restarts the tween and disabling pauses it. Check reports
 * values and targets that don't suit the property.
 */
namespace Engine;

/// <summary>One tween authored as data, which can be played any number of times.</summary>
public sealed class TweenAnimation : Component, IChecked
{
    [Designer] private Transform? _target;
    [Designer] private TweenedProperty _property;
    [Designer] private TweenValue? _from;
    [Designer] private TweenValue _to = null!;
    [Designer] private float _duration = 1;
    [Designer] private float _delay;
    [Designer] private Ease _ease = Ease.OutQuad;
    [Designer] private int _loops = 1;
    [Designer] private bool _yoyo;
    [Designer] private bool _playOnEnable;
    [Designer] private Signal _onComplete = new();

    [Designer] public bool Unscaled { get; private set; }

    /// <summary>Made, paused, on first use. It belongs to this component, so stopping the target's tweens leaves it be.</summary>
    public Tween Tween => field ??= Create();

    public bool IsEndless => _loops < 0;

    /// <summary>The pair of numbers it ends on; for a punch, how far the scale swings out at most.</summary>
    public Vector2 Goal => _to.Pair;

    private Transform Target => _target ?? Transform;

    public void Play() => Tween.Play();

    public void Pause() => Tween.Pause();

    public void Rewind() => Tween.Rewind();

    public void Restart() => Tween.Restart();

    void IChecked.Check(ContentCheck check)
    {
        var isColor = _property == TweenedProperty.Color;
        // A missing from borrows the goal here, so it passes whenever the goal does. Color needs
        // colours at both ends; the other properties, punch included, need numbers.
        var valuesSuit = _to.Color.HasValue == isColor && (_from ?? _to).Color.HasValue == isColor;
        var isFade = _property == TweenedProperty.Alpha;
        check.Require(valuesSuit, $"from and to don't suit {_property}");
        check.Require(!isColor || Target.Get<ITinted>() is not null, $"{Target.Name} has no colour to change");
        check.Require(!isFade || Target.Get<ITranslucent>() is not null, $"{Target.Name} has nothing to fade");
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        // Without play-on-enable, a tween played by hand isn't paused here.
        if (_playOnEnable)
            Pause();
    }

    private Tween Create()
    {
        var tween = CreateChange(Target).WithEase(_ease).WithDelay(_delay).WithLoops(_loops, _yoyo).Unscaled(Unscaled);
        // Paused so that merely reading Tween starts nothing: the runner skips tweens that aren't
        // playing.
        tween.Reusable().OnComplete(_onComplete.Invoke).Pause();
        return tween;
    }

    private Tween CreateChange(Transform target)
    {
        // Read once, so replays don't add up: from a rest of (10, 5), an offset goal of (0, 3)
        // ends at (10, 8) each time.
        var rest = PoseProperty.PlaceOf(target);
        // Punch falls to the last arm, which uses the goal but not from.
        return _property switch
        {
            TweenedProperty.Scale => Change(PoseProperty.Scale, target, value => value.Pair),
            TweenedProperty.Offset => Change(PoseProperty.Position, target, value => rest + value.Pair),
            TweenedProperty.Rotation => Change(PoseProperty.Rotation, target, value => value.Pair.X),
            TweenedProperty.Alpha => Change(PoseProperty.Alpha, target, value => value.Pair.X),
            TweenedProperty.Color => Change(PoseProperty.Color, target, value => value.Color!.Value),
            _ => new ScalePunch(this, target, _to.Pair, _duration, ScalePunch.DefaultVibrations, elasticity: 1),
        };
    }

    private Tween Change<TPart, TValue>(PoseProperty<TPart, TValue> property, Transform target, Func<TweenValue, TValue> convert)
        where TPart : class
        where TValue : struct
    {
        var part = target.Require<TPart>();
        // With no from, the tween reads its start when it first shows a value, and keeps it for
        // replays.
        return new ValueTween<TweenAnimation, TValue>(
            this,
            _ => property.Read(part),
            (_, value) => property.Write(part, value),
            property.Blend!,
            convert(_to),
            _duration,
            _from is null ? null : convert(_from));
    }
}
