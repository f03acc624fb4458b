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
    public (float Time, string Method)[] Events =>
        field ??= [.. _events.OrderBy(entry => entry.Key).Select(entry => (entry.Key, entry.Value))];

    internal (string Part, PoseProperty Property, Keyframes Keys)[] Curves =>
        field ??= [.. _tracks.SelectMany(track => track.Value.Curves(), (track, curve) => (track.Key, curve.Property, curve.Keys))];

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
}
