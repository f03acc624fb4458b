namespace Engine;

/// <summary>The root of a screen's boxes, covering the playfield; a nested one lifts its subtree to its own order.</summary>
public sealed class Canvas : DrawGroup, IChecked
{
    /// <summary>Stays where its transform puts it, among the world's sprites, and takes no input.</summary>
    [Designer]
    public bool InWorld { get; private set; }

    protected internal override bool IsCanvas => true;

    protected internal override bool IsScreenSpace => !InWorld;

    void IChecked.Check(ContentCheck check) => check.Require(InWorld || Transform is Box, "a Canvas needs its object to have a box");

    protected override void OnWake()
    {
        if (InWorld)
            return;

        BreaksOut = true;
        if (Transform.Parent?.GetInParents<Canvas>() is null)
            CoverPlayfield();
    }

    protected override void OnEnable()
    {
        if (!InWorld)
            PerRun<CanvasHits>.Value.Add(this);
    }

    protected override void OnDisable() => PerRun<CanvasHits>.Existing?.Remove(this);

    private void CoverPlayfield()
    {
        Box.AnchorMin = Box.AnchorMax = Box.Pivot = new Vector2(0.5f);
        Box.SizeDelta = Playfield.CanvasSize;
        Box.LocalScale = new Vector2(1 / Playfield.PixelsPerUnit);
        Box.Position = Vector2.Zero;
    }
}
