namespace Engine;

/// <summary>An upright view of the world, centred on its object. The main one fills the playfield; any can fill a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's main camera; a scene without one gets a default on first asking.</summary>
    public static Camera Main => MainOrNull ?? new SceneObject("Main Camera").Add<Camera>();

    [Designer] public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    [Designer] public float HalfHeight { get; set; } = Playfield.Height / 2;

    /// <summary>What shows where nothing is drawn; clear in a texture unless set.</summary>
    [Designer] public Color Background { get; set; } = Color.Clear;

    [Designer] public LayerSet Layers { get; set; } = LayerSet.All;

    internal static Camera? MainOrNull => PerRun<MainCameras>.Value.Newest;

    /// <summary>From the world to the part of it that an unmoved camera would show in the same place.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(Playfield.Height / 2 / HalfHeight);

    private Vector2 ViewSize => new Vector2(Playfield.Width / Playfield.Height, 1) * HalfHeight * 2;

    /// <summary>Viewport points run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 viewport) => Transform.Position + (viewport - new Vector2(0.5f)) * ViewSize;

    public Vector2 WorldToViewport(Vector2 world) => (world - Transform.Position) / ViewSize + new Vector2(0.5f);

    /// <summary>Screen points are canvas pixels from the bottom left corner.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Playfield.CanvasSize);

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Playfield.CanvasSize;

    /// <summary>The position that a box on a screen canvas needs in order to appear over a point of the world.</summary>
    public Vector2 WorldToCanvas(Vector2 world) => Vector2.Transform(world, View);

    /// <summary>Has the view drawn into a texture with this frame, also while the camera is disabled.</summary>
    public void Render(RenderTexture texture) => FrameRenderer.Current.Request(this, texture);

    protected override void OnEnable()
    {
        if (IsMain)
            PerRun<MainCameras>.Value.Enabled.Add(this);
    }

    protected override void OnDisable() => PerRun<MainCameras>.Value.Enabled.Remove(this);

    private sealed class MainCameras
    {
        public List<Camera> Enabled { get; } = [];

        public Camera? Newest => Enabled.Count > 0 ? Enabled[^1] : null;
    }
}
