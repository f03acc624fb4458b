namespace Utils.Tutorial;

/// <summary>One thing that a lesson asks the player to press. The <see cref="TutorGuide"/> above it decides when it shows.</summary>
public sealed class TutorCue : Component
{
    /// <summary>The scale from which a target that pops up counts as having arrived.</summary>
    private const float ArrivedScale = 0.95f;

    [Designer] private readonly Transform _target = null!;

    /// <summary>The target is a list, and the cue means the first button in it that can be pressed.</summary>
    [Designer] private readonly bool _search;

    /// <summary>Narrows the search to buttons of this name.</summary>
    [Designer] private readonly string? _buttonName;

    /// <summary>Otherwise one press retires the cue until the next visit, so that no lesson can lead the player in circles.</summary>
    [Designer] private readonly bool _repeats;
    [Designer] private readonly Signal<Transform> _onShow = new();
    [Designer] private readonly Signal<Transform> _onHide = new();
    [Designer] private readonly Signal _onPress = new();

    private bool _retired;

    /// <summary>What the cue would point at, or null while there is nothing in reach.</summary>
    public Transform? FindTarget()
    {
        if (!IsActiveAndEnabled || _retired || _target.WorldScale.X * Playfield.PixelsPerUnit < ArrivedScale)
            return null;

        if (_search)
            return FirstButtonIn(_target);

        return IsInReach(_target) ? _target : null;
    }

    public void Show(Transform target)
    {
        target.Get<Button>()?.OnClick.AddListener(OnPressed);
        _onShow.Invoke(target);
    }

    public void Hide(Transform target)
    {
        target.Get<Button>()?.OnClick.RemoveListener(OnPressed);
        _onHide.Invoke(target);
    }

    private static bool IsInReach(Transform node) =>
        node is Box { Owner: { IsActive: true, IsDoomed: false } } box
        && box.Get<Control>()?.IsInteractable() != false
        && CanvasHits.Topmost(Playfield.WorldToScreen(box.WorldRect.Center)) is { } hit
        && hit.Transform.IsWithin(box);

    private Transform? FirstButtonIn(Transform node)
    {
        if (!node.Owner.IsActive)
            return null;

        if (node.Get<Button>() != null && (_buttonName is null || node.Name == _buttonName) && IsInReach(node))
            return node;

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (FirstButtonIn(node.Children[i]) is { } found)
                return found;
        }

        return null;
    }

    private void OnPressed()
    {
        _retired = !_repeats;
        _onPress.Invoke();
    }
}
