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
            MapNode map => ReadTimedKeys(map.Entries, reader),
            ListNode list => ReadSpreadKeys(list.Items, reader),
            _ => [(0, null, reader.Read<T>(node)!)],
        };
        if (_keys.Length == 0)
            reader.Error(node, "expected at least one key");
    }

    // Plain loops rather than queries: a query over these keys is compiled at start for each type of value a clip keys.
    private static (float Time, Ease? Ease, T Value)[] ReadTimedKeys(IReadOnlyList<MapEntry> entries, ContentReader reader)
    {
        var keys = new (float Time, Ease? Ease, T Value)[entries.Count];
        for (var read = 0; read < keys.Length; read++)
        {
            // Sorted by time as they are read; keys of the same time keep the order they are written in.
            var key = ReadTimedKey(entries[read], reader);
            var at = read;
            for (; at > 0 && keys[at - 1].Time.CompareTo(key.Time) > 0; at--)
                keys[at] = keys[at - 1];

            keys[at] = key;
        }

        return keys;
    }

    private static (float Time, Ease? Ease, T Value)[] ReadSpreadKeys(IReadOnlyList<ContentNode> items, ContentReader reader)
    {
        var keys = new (float Time, Ease? Ease, T Value)[items.Count];
        for (var index = 0; index < keys.Length; index++)
            keys[index] = (index, null, reader.Read<T>(items[index])!);

        return keys;
    }

    private static (float Time, Ease? Ease, T Value) ReadTimedKey(MapEntry entry, ContentReader reader)
    {
        var words = entry.Key.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var ease = words is [_, var name] ? reader.Read<Ease?>(entry.Key.Scalar(name)) : null;
        return (reader.Read<float>(entry.Key.Scalar(words[0])), ease, reader.Read<T>(entry.Value)!);
    }
}
