namespace Utils.Tutorial;

/// <summary>Darkens the screen, except for holes in the shape of the chosen elements.</summary>
public sealed class BlackoutScreen : Component
{
    private const float FadeSeconds = 0.3f;

    private static readonly Color Clear = new(0, 0, 0, 0);

    [Designer] private readonly Color _showColor;

    /// <summary>Given to the copies, which it turns into holes.</summary>
    [Designer] private readonly Material _childMaterial = null!;

    private readonly List<Transform> _targets = [];
    private Image? _findedImage;

    private Image Overlay => _findedImage ??= Require<Image>();

    public void Fade(Transform target)
    {
        Owner.SetActive(true);
        Overlay.KillTweens();
        Overlay.Color = Clear;
        Overlay.TweenColor(_showColor, FadeSeconds).Unscaled();

        // Only the pictures are copied: a whole copy of a live button would wake its behaviours a second time.
        var copy = new SceneObject("Highlight", Transform.Parent).Transform;
        copy.MoveToBack();
        foreach (var image in target.GetAllInChildren<Image>())
            ImageShadow.Cast(image, copy, _childMaterial, isSolid: image.Transform == target);

        _targets.Add(copy);
    }

    public void Unfade()
    {
        if (!Owner.IsActive)
            return;

        Overlay.KillTweens();
        Overlay.TweenColor(Clear, FadeSeconds).Unscaled().OnComplete(() => Owner.SetActive(false));
        _targets.ForEach(copy => copy.Owner.Destroy());
        _targets.Clear();
    }
}
