namespace Engine;

/// <summary>
/// What visuals draw with. Rectangles are local with y up; everything becomes textured triangles of one mesh, already
/// clipped, so that a whole frame takes a handful of draw calls.
/// </summary>
public sealed partial class Painter
{
    private readonly ArtCache _art;
    private readonly Mesh _mesh;
    private readonly Material _grey = new() { Grey = 1 };

    // A switched-off control's face turns a darker grey than other drained pictures, so that its white lettering stays readable.
    private readonly Material _switchedOff = new() { Grey = 1, Shade = 0.35f };
    private readonly Stack<Scope> _scopes = new();
    private Matrix3x2 _matrix;
    private Matrix3x2 _view;
    private Matrix3x2 _toPixels;
    private PixelBounds _clip;
    private Material? _material;
    private float _alpha;
    private bool _isGrey;
    private bool _isSwitchedOff;
    private bool _isLettering;

    internal Painter(ArtCache art, Mesh mesh)
    {
        _art = art;
        _mesh = mesh;
    }

    /// <summary>From the local space of what is drawn next to the world.</summary>
    public Matrix3x2 Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value;
            _toPixels = value * _view;
        }
    }

    public Material? Material
    {
        get => _material;
        set => _material = value is { IsPlain: false } ? value : null;
    }

    /// <summary>Whether what is being drawn lies under a canvas, where a local unit is a canvas pixel.</summary>
    public bool IsInCanvas { get; internal set; }

    /// <summary>Interface at rest is put on whole pixels; anything turning or scaling moves freely between them.</summary>
    private bool Snaps =>
        IsInCanvas && MathF.Abs(_toPixels.M11 - _art.Scale) + MathF.Abs(_toPixels.M22 + _art.Scale) + MathF.Abs(_toPixels.M12) < 1e-4f;

    /// <summary>Confines drawing to a local rectangle, or to the upright one around it when it is turned.</summary>
    public void PushClip(Rect local)
    {
        Push();
        var bounds = Patch.Of(local, _toPixels).Bounds;
        _clip = _clip.Intersect(new PixelBounds(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max)));
    }

    public void PushAlpha(float factor)
    {
        Push();
        _alpha *= Maths.Clamp01(factor);
    }

    /// <summary>Drains the colour of whatever has no material of its own.</summary>
    public void PushGrey(bool grey = true)
    {
        Push();
        _isGrey |= grey;
    }

    /// <summary>Draws a control that is switched off: its pictures drained and darkened, its text only drained.</summary>
    public void PushSwitchedOff()
    {
        Push();
        (_isGrey, _isSwitchedOff) = (true, true);
    }

    /// <summary>Moves what is drawn, in world space, without touching any transform.</summary>
    public void PushWarp(Matrix3x2 worldToWorld)
    {
        Push();
        _view = worldToWorld * _view;
        Matrix = _matrix;
    }

    public void PopClip() => Pop();

    public void PopAlpha() => Pop();

    public void PopGrey() => Pop();

    public void PopSwitchedOff() => Pop();

    public void PopWarp() => Pop();

    /// <summary>Starts afresh with a view from the world to pixels.</summary>
    internal void Begin(in Matrix3x2 view, in PixelBounds clip)
    {
        _scopes.Clear();
        (_view, _clip, _alpha, _isGrey, _isSwitchedOff) = (view, clip, 1, false, false);
        (Matrix, Material, IsInCanvas) = (Matrix3x2.Identity, null, false);
    }

    private static uint Channel(float value) => (uint)(int)(float.ClampNative(value, 0, 1) * 255 + 0.5f);

    private void Push() => _scopes.Push(new Scope(_view, _clip, _alpha, _isGrey, _isSwitchedOff));

    private void Pop() => (_view, _clip, _alpha, _isGrey, _isSwitchedOff) = _scopes.Pop();

    private uint Pack(Color color) =>
        Channel(color.A * _alpha) << 24 | Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

    private bool IsInClip(in Patch patch) => !_clip.IsEmpty && patch.Bounds is { IsEmpty: false } bounds && _clip.Overlaps(bounds);

    private void Emit(in Patch patch, in AtlasRegion region, uint color)
    {
        var (min, max) = region.Texels;
        ReadOnlySpan<Corner> quad =
        [
            new(patch.Origin, min),
            new(patch.Origin + patch.Across, new Vector2(max.X, min.Y)),
            new(patch.Origin + patch.Across + patch.Down, max),
            new(patch.Origin + patch.Down, new Vector2(min.X, max.Y)),
        ];
        Emit(quad, patch.Bounds, region.Texture, color);
    }

    private void Emit(ReadOnlySpan<Corner> polygon, in PixelBounds bounds, ITexture texture, uint color)
    {
        if (bounds.IsEmpty || color >> 24 == 0)
            return;

        var material = _material ?? (!_isGrey ? null : _isSwitchedOff && !_isLettering ? _switchedOff : _grey);
        if (_clip.Contains(bounds))
            _mesh.Add(polygon, color, texture, material);
        else if (_clip.Overlaps(bounds))
            EmitClipped(polygon, texture, color, material);
    }

    private void EmitClipped(ReadOnlySpan<Corner> polygon, ITexture texture, uint color, Material? material)
    {
        Span<Corner> clipped = stackalloc Corner[PolygonClipper.MaxCorners];
        _mesh.Add(clipped[..PolygonClipper.Clip(polygon, _clip, clipped)], color, texture, material);
    }

    private readonly record struct Scope(Matrix3x2 View, PixelBounds Clip, float Alpha, bool IsGrey, bool IsSwitchedOff);
}
