using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Advances every tween once a frame, oldest first, and finds the tweens of a target.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly List<(float Lateness, Tween Call)> _dueCalls = [];
    private readonly Dictionary<EngineObject, List<Tween>> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Tween>> _spareLists = [];
    private readonly Stack<DelayedCall> _spareCalls = [];

    public TweenRunner() => Runtime.Current.Loop.Add(FramePhase.Tweens, Tick);

    public static TweenRunner Current => PerRun<TweenRunner>.Value;

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        if (tween.Target is null)
            return;

        ref var ofTarget = ref CollectionsMarshal.GetValueRefOrAddDefault(_byTarget, tween.Target, out _);
        ofTarget ??= _spareLists.TryPop(out var spare) ? spare : [];
        ofTarget.Add(tween);
    }

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    /// <summary>A delayed call that nothing outside holds, made from one that is over where there is one.</summary>
    public DelayedCall TakeSpareCall(EngineObject? owner, float seconds)
    {
        if (!_spareCalls.TryPop(out var call))
            return DelayedCall.Spare(owner, seconds);

        call.Reuse(owner, seconds);
        return call;
    }

    /// <summary>Acts on the tweens the target has now, not on those their callbacks go on to start.</summary>
    public void ForEachOf(EngineObject target, Action<Tween> action)
    {
        if (!_byTarget.TryGetValue(target, out var tweens))
            return;

        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                action(tweens[i]);
        }
    }

    private void Tick()
    {
        var (delta, unscaledDelta) = (Time.Delta, Time.UnscaledDelta);

        // Tweens that callbacks start wait for the next frame. Like the animators, the tweens a few steps ahead are fetched
        // first, then what they move.
        const int FetchAhead = 8;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (i + FetchAhead < count)
                Prefetch.Object(_tweens[i + FetchAhead]);
            if (i + (FetchAhead / 2) < count)
                Prefetch.Object(_tweens[i + (FetchAhead / 2)].Target);

            var tween = _tweens[i];
            if (!tween.IsPlaying || tween.IsNested)
                continue;

            var step = tween.IsUnscaled ? unscaledDelta : delta;
            if (tween is DelayedCall && step >= tween.Remaining)
                QueueCall(tween, step - tween.Remaining);
            else
                Advance(tween, step);
        }

        RunDueCalls();
        DropFinished();
    }

    private static void Advance(Tween tween, float step)
    {
        try
        {
            tween.Advance(step);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }

    // Calls that fall into one long frame still run in the order they were due.
    private void QueueCall(Tween call, float lateness)
    {
        var index = _dueCalls.Count;
        while (index > 0 && _dueCalls[index - 1].Lateness < lateness)
            index--;
        _dueCalls.Insert(index, (lateness, call));
    }

    private void RunDueCalls()
    {
        foreach (var (_, call) in _dueCalls)
        {
            if (call.IsPlaying)
                call.Complete();
        }

        _dueCalls.Clear();
    }

    private void DropFinished()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAlive && !tween.IsNested)
            {
                _tweens[kept++] = tween;
            }
            else
            {
                Unlist(tween);
                if (tween is DelayedCall { IsSpare: true } call)
                    _spareCalls.Push(call);
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private void Unlist(Tween tween)
    {
        if (tween.Target is null)
            return;

        var ofTarget = _byTarget[tween.Target];
        ofTarget.Remove(tween);
        if (ofTarget.Count > 0)
            return;

        _byTarget.Remove(tween.Target);
        _spareLists.Push(ofTarget);
    }
}
