namespace Engine;

/// <summary>The keys of one property in a clip.</summary>
internal abstract class Keyframes
{
    /// <summary>The latest time written out in seconds; 0 when the keys are spread over the clip.</summary>
    public abstract float LastTime { get; }
}

/// <summary>Keys written as a list spread evenly over the clip, or as a map from seconds, with an optional ease, to values.</summary>
internal sealed class Keyframes<T> : Keyframes, IReadsItself
{
    private (float Time, Ease? Ease, T Value)[] _keys = [];
    private bool _isSpread;

    public override float LastTime => _isSpread ? 0 : _keys[^1].Time;

    /// <summary>The value at a point of the clip; without <paramref name="blend"/> each key holds until the next.</summary>
    public T Sample(AnimationClip clip, float progress, Func<T, T, float, T>? blend)
    {
        var time = progress * (_isSpread ? _keys.Length - (blend is null ? 0 : 1) : clip.Length);
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;

        if (next == 0)
            return _keys[0].Value;
        if (next == _keys.Length || blend is null)
            return _keys[next - 1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        return blend(from.Value, to.Value, (to.Ease ?? clip.Ease).Apply((time - from.Time) / (to.Time - from.Time)));
    }

    public Keyframes<TOther> Convert<TOther>(Func<T, TOther> convert) => new()
    {
        _keys = Array.ConvertAll(_keys, key => (key.Time, key.Ease, convert(key.Value))),
        _isSpread = _isSpread,
    };

    void IReadsItself.Read(ContentNode node, ContentReader reader)
    {
        _isSpread = node is not MapNode;
        _keys = node switch
        {
            MapNode map => [.. map.Entries.Select(entry => ReadTimedKey(entry, reader)).OrderBy(key => key.Time)],
            ListNode list => [.. list.Items.Select((item, index) => ((float)index, (Ease?)null, reader.Read<T>(item)!))],
            _ => [(0, null, reader.Read<T>(node)!)],
        };
        if (_keys.Length == 0)
            reader.Error(node, "expected at least one key");
    }

    private static (float Time, Ease? Ease, T Value) ReadTimedKey(MapEntry entry, ContentReader reader)
    {
        var words = entry.Key.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var ease = words is [_, var name] ? reader.Read<Ease?>(entry.Key.Scalar(name)) : null;
        return (reader.Read<float>(entry.Key.Scalar(words[0])), ease, reader.Read<T>(entry.Value)!);
    }
}
