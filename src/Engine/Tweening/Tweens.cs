namespace Engine;

/// <summary>Starts tweens of any value, delayed calls and sequences, and stops tweens by their target.</summary>
public static class Tweens
{
    public static Tween To<T>(T target, Func<T, float> read, Action<T, float> write, float goal, float duration)
        where T : class =>
        new ValueTween<T, float>(target, read, write, float.Lerp, goal, duration);

    public static Tween To<T>(T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 goal, float duration)
        where T : class =>
        new ValueTween<T, Vector2>(target, read, write, Vector2.Lerp, goal, duration);

    public static Tween To<T>(T target, Func<T, Color> read, Action<T, Color> write, Color goal, float duration)
        where T : class =>
        new ValueTween<T, Color>(target, read, write, Color.Lerp, goal, duration);

    /// <summary>Tweens an angle in degrees along the shorter arc.</summary>
    public static Tween Turn<T>(T target, Func<T, float> read, Action<T, float> write, float goal, float duration)
        where T : class =>
        new ValueTween<T, float>(target, read, write, BlendAngles, goal, duration);

    /// <summary>Runs <paramref name="action"/> later, unless <paramref name="owner"/> is destroyed first.</summary>
    public static Tween Delay(float seconds, Action action, EngineObject? owner = null) =>
        new DelayedCall(owner, seconds).OnComplete(action);

    /// <summary>
    /// Runs <paramref name="action"/> later, unless <paramref name="owner"/> is destroyed or its tweens are killed first. No tween
    /// is handed out, so the call is reused once over: for what happens at every death of a large crowd.
    /// </summary>
    public static void Call(float seconds, Action action, EngineObject? owner = null, bool unscaled = false) =>
        TweenRunner.Current.TakeSpareCall(owner, seconds).OnComplete(action).Unscaled(unscaled);

    public static TweenSequence Sequence(EngineObject? owner = null) => new(owner);

    /// <summary>Makes room for that many tweens at once, so that the list doesn't grow in the middle of play.</summary>
    public static void Reserve(int count) => TweenRunner.Current.Reserve(count);

    public static void KillTweens(this EngineObject target) =>
        TweenRunner.Current.ForEachOf(target, static tween => tween.Kill());

    public static void CompleteTweens(this EngineObject target) =>
        TweenRunner.Current.ForEachOf(target, static tween => tween.Complete());

    public static void SkipTweensToEnd(this EngineObject target) =>
        TweenRunner.Current.ForEachOf(target, static tween => tween.SkipToEnd());

    private static float BlendAngles(float from, float to, float progress) => from + Maths.DeltaAngle(from, to) * progress;
}
