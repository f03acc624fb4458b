namespace Game.Utils;

/// <summary>Scales the tiles of its image so that one is exactly as high as the box.</summary>
public sealed class TileCalculator : Component
{
    private Image? _image;

    public void UpdateTile()
    {
        _image ??= Require<Image>();
        if (_image.Sprite is { } sprite && Box.Size.Y > 0)
            _image.Density = sprite.PixelSize.Y / Box.Size.Y;
    }

    protected override void OnWake() => UpdateTile();

    protected override void OnEnable() => UpdateTile();
}
