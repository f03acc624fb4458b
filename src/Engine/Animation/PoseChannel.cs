namespace Engine;

/// <summary>One property of one part of a rig. It is written only while a clip drives it or a fade lets it go.</summary>
internal abstract class PoseChannel(Transform part, PoseProperty property)
{
    public Transform Part => part;

    public PoseProperty Property => property;

    /// <summary>What the channel writes: the part itself, or one of its components.</summary>
    public abstract object Target { get; }

    public abstract void Drive(Keyframes? keys);

    public abstract void BeginFade();

    /// <summary>Writes the clip's value, or the part of the way to it that <paramref name="weight"/> says.</summary>
    public abstract void Show(AnimationClip? clip, float progress, float weight);

    public abstract void Release();
}

/// <inheritdoc/>
internal sealed class PoseChannel<TTarget, TValue>(Transform part, PoseProperty<TTarget, TValue> property, TTarget target)
    : PoseChannel(part, property)
    where TTarget : class
{
    private Keyframes<TValue>? _keys;
    private TValue _rest = property.Read(target);
    private TValue _shown = default!;
    private TValue _fadeFrom = default!;
    private bool _isHeld;

    public override object Target => target;

    public override void Drive(Keyframes? keys) => _keys = (Keyframes<TValue>?)keys;

    public override void BeginFade() => _fadeFrom = _shown;

    public override void Show(AnimationClip? clip, float progress, float weight)
    {
        if (_keys is null && (!_isHeld || weight >= 1))
        {
            Release();
            return;
        }

        if (!_isHeld)
            TakeHold();

        var goal = _keys is null ? _rest : _keys.Sample(clip!, progress, property.Blend);
        if (_keys is not null && property.AddToRest is { } addToRest)
            goal = addToRest(_rest, goal);

        _shown = weight < 1 && property.Blend is { } blend ? blend(_fadeFrom, goal, weight) : goal;
        property.Write(target, _shown);
    }

    public override void Release()
    {
        if (!_isHeld)
            return;

        _isHeld = false;
        property.Write(target, _rest);
    }

    // Code may have given the part another look since a clip last held it. A rest position is never read again:
    // catching it in the middle of a tween would displace the part for good.
    private void TakeHold()
    {
        _isHeld = true;
        if (property.AddToRest is null)
            _rest = property.Read(target);

        _fadeFrom = _rest;
    }
}
