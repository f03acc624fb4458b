namespace Engine;

/// <summary>Shows a mark at each end of its scroll view beyond which more of the content lies, so that a list cut by its
/// edge reads as one that scrolls.</summary>
public sealed class ScrollHint : Component
{
    // Content nearer its end than this is as good as shown.
    private const float Slack = 4;

    /// <summary>Shown while more lies to the left or above.</summary>
    [Designer]
    public SceneObject? Before { get; set; }

    /// <summary>Shown while more lies to the right or below.</summary>
    [Designer]
    public SceneObject? After { get; set; }

    /// <summary>Whether some of the content lies beyond the viewport.</summary>
    public bool HasMore { get; private set; }

    protected override void OnLateUpdate()
    {
        if (Get<ScrollView>() is not { Content: not null } view)
            return;

        var axis = view.Horizontal ? 0 : 1;
        var range = ScrollRange.Of(view.Content, view.Viewport, axis);
        var position = view.Content.AnchoredPosition[axis];

        // Horizontally the content moves left to show its right end; vertically it moves up to show its bottom.
        var towardsStart = axis == 0 ? range.Highest - position : position - range.Lowest;
        var towardsEnd = axis == 0 ? position - range.Lowest : range.Highest - position;
        HasMore = range.Travel > Slack;
        Before?.SetActive(towardsStart > Slack);
        After?.SetActive(towardsEnd > Slack);
    }
}
