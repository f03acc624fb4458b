namespace Engine;

/// <summary>The parts below one animator, matched to the tracks of its clips once so that a frame only samples and writes.</summary>
internal sealed class AnimatorRig(Animator animator)
{
    public const string OwnObject = "self";

    private readonly List<PoseChannel> _channels = [];
    private readonly Dictionary<AnimationClip, List<(PoseChannel Channel, Keyframes Keys)>> _bindings = [];
    private AnimationClip? _clip;
    private float _fadeLength;
    private float _fadeTime;

    /// <inheritdoc cref="Animator.FetchAhead"/>
    public void FetchAhead(int stepsAway)
    {
        foreach (var channel in _channels)
            Prefetch.Object(stepsAway > 1 ? channel : channel.Target);
    }

    public bool IsFading => _fadeTime < _fadeLength;

    /// <summary>Finds the parts a clip moves and notes their rest pose; parts this rig lacks are skipped.</summary>
    public void Prepare(AnimationClip? clip)
    {
        if (clip is null || _bindings.ContainsKey(clip))
            return;

        var bindings = _bindings[clip] = [];
        foreach (var (path, property, keys) in clip.Curves)
        {
            if (FindPart(path) is { } part && ChannelOf(part, property) is { } channel)
                bindings.Add((channel, keys));
        }
    }

    public void Play(AnimationClip? clip)
    {
        _clip = clip;
        foreach (var channel in _channels)
            channel.Drive(null);
        if (clip is null)
            return;

        foreach (var (channel, keys) in _bindings[clip])
            channel.Drive(keys);
    }

    /// <summary>Blends from the pose as it is now, so that even a fade that interrupts another is smooth.</summary>
    public void BeginFade(float seconds)
    {
        (_fadeLength, _fadeTime) = (seconds, 0);
        foreach (var channel in _channels)
            channel.BeginFade();
    }

    public void Show(float progress, float delta)
    {
        _fadeTime += delta;
        var weight = IsFading ? _fadeTime / _fadeLength : 1;
        foreach (var channel in _channels)
            channel.Show(_clip, progress, weight);
    }

    /// <summary>Puts every part back in its rest pose.</summary>
    public void Release()
    {
        foreach (var channel in _channels)
            channel.Release();
    }

    private PoseChannel? ChannelOf(Transform part, PoseProperty property)
    {
        if (_channels.Find(channel => channel.Part == part && channel.Property == property) is { } known)
            return known;

        var opened = property.Open(part);
        if (opened is not null)
            _channels.Add(opened);

        return opened;
    }

    private Transform? FindPart(string path) => path == OwnObject ? animator.Transform : FindBelow(animator.Transform, path);

    private static Transform? FindBelow(Transform root, string path) =>
        root.Find(path) ?? root.Children.Select(child => FindBelow(child, path)).FirstOrDefault(part => part is not null);
}
