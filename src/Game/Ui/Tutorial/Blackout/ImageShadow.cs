namespace Utils.Tutorial;

/// <summary>A copy of an image that keeps the original's shape and place, however that pops, pulses or scrolls.</summary>
public sealed class ImageShadow : Component
{
    private Image _original = null!;
    private Image _image = null!;
    private bool _isSolid;

    /// <param name="original">The image to copy.</param>
    /// <param name="parent">Where the copy goes.</param>
    /// <param name="material">What the copy is drawn with.</param>
    /// <param name="isSolid">Whether the copy is opaque even if the original is not, so that an unseen image can mark an area.</param>
    public static void Cast(Image original, Transform parent, Material material, bool isSolid)
    {
        var copy = new SceneObject("Shadow", parent);
        var image = copy.Add<Image>();
        image.Mode = original.Mode;
        image.KeepAspect = original.KeepAspect;
        image.Density = original.Density;
        image.Material = material;
        image.Hittable = false;

        var shadow = new ImageShadow { _original = original, _image = image, _isSolid = isSolid };
        copy.Add(shadow);
        shadow.Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        _image.Enabled = _original.IsActiveAndEnabled;
        if (!_image.Enabled)
            return;

        _image.Sprite = _original.Sprite;
        _image.Color = _isSolid ? Color.White : _original.Color;
        Box.Pivot = _original.Box.Pivot;
        Box.Size = _original.Box.Size;
        Box.Position = _original.Box.Position;
        Box.Rotation = _original.Box.Rotation;
        Box.LocalScale = _original.Box.WorldScale / Box.Parent!.WorldScale;
    }
}
