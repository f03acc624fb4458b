namespace Engine;

/// <summary>Keyframed changes to the named parts of a rig, with methods to call along the way.</summary>
public sealed class AnimationClip : Asset, IChecked
{
    [Designer] private Dictionary<string, ClipTrack> _tracks = [];
    [Designer] private Dictionary<float, string> _events = [];

    /// <summary>Seconds.</summary>
    [Designer] public float Length { get; private set; } = 1;

    [Designer] public bool Loop { get; private set; }

    /// <summary>The ease between keys that name none.</summary>
    [Designer] public Ease Ease { get; private set; } = Ease.InOutSine;

    /// <summary>In order of time.</summary>
    public (float Time, string Method)[] Events => field ??= EventsInOrder();

    internal (string Part, PoseProperty Property, Keyframes Keys)[] Curves => field ??= AllCurves();

    void IChecked.Check(ContentCheck check)
    {
        check.Require(Length > 0, "a clip's length must be above 0");
        foreach (var (time, method) in Events)
            check.Require(time >= 0 && time <= Length, $"the event {method} lies outside the clip and would never fire");

        foreach (var (part, property, keys) in Curves)
        {
            check.Require(keys.LastTime <= Length, $"a key of {part} lies beyond the clip's end");
            check.Require(part != AnimatorRig.OwnObject || property != PoseProperty.Active, "a clip cannot switch its own animator");
        }
    }

    // Plain loops rather than queries over the tables' pairs, whose code would be compiled at start for these tables alone.
    private (float Time, string Method)[] EventsInOrder()
    {
        var events = new (float Time, string Method)[_events.Count];
        var count = 0;
        foreach (var (time, method) in _events)
        {
            var at = count++;
            for (; at > 0 && events[at - 1].Time.CompareTo(time) > 0; at--)
                events[at] = events[at - 1];

            events[at] = (time, method);
        }

        return events;
    }

    private (string Part, PoseProperty Property, Keyframes Keys)[] AllCurves()
    {
        var curves = new List<(string Part, PoseProperty Property, Keyframes Keys)>();
        foreach (var (part, track) in _tracks)
            track.AddCurves(part, curves);

        return [.. curves];
    }
}
