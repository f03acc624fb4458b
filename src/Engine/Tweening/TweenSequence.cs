namespace Engine;

/// <summary>Tweens laid out on one timeline. They follow the sequence's clock and can no longer be stopped by target.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private int _pass;

    internal TweenSequence(EngineObject? owner)
        : base(owner, 0)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at a time of its own; its delay counts from there.</summary>
    public TweenSequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalTime))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        _lastStart = start;
        Duration = MathF.Max(Duration, start + tween.TotalTime);
        return this;
    }

    private protected override void Show(float time, int pass, bool quietly)
    {
        for (; _pass < pass; _pass++)
        {
            SeekEntries(Duration, quietly);
            ResetEntries();
        }

        SeekEntries(time, quietly);
    }

    private protected override void ShowStart()
    {
        _pass = 0;
        ResetEntries();
    }

    private void SeekEntries(float time, bool quietly)
    {
        for (var i = 0; i < _entries.Count && IsAlive; i++)
        {
            var (start, tween) = _entries[i];
            if (time < start)
                break;

            // Subtracting the start may round to just short of the last tween's end.
            tween.Seek(time >= Duration ? tween.TotalTime : time - start, quietly);
        }
    }

    // Backwards, so that of two tweens of one value the earlier has the last word.
    private void ResetEntries()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Reset();
    }
}
