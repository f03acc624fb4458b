namespace Engine;

/// <summary>Eases one value to a goal, from what it is when the tween starts unless told otherwise.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue goal,
    float duration,
    TValue? from = null) : Tween(target as EngineObject, duration)
    where TTarget : class
    where TValue : struct
{
    private TValue? _start = from;

    private protected override void Show(float time, int pass, bool quietly)
    {
        _start ??= read(target);
        var progress = ProgressAt(time);
        write(target, progress >= 1 ? goal : blend(_start.Value, goal, Ease.Apply(progress)));
    }

    private protected override void ShowStart()
    {
        if (_start is { } start)
            write(target, start);
    }
}
