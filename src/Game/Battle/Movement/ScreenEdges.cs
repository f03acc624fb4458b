namespace Game.Battle;

/// <summary>The world x of the screen's two sides.</summary>
internal readonly record struct ScreenEdges(float Left, float Right)
{
    public static ScreenEdges OfMainCamera() =>
        new(Camera.Main.ViewportToWorld(Vector2.Zero).X, Camera.Main.ViewportToWorld(Vector2.UnitX).X);

    /// <summary>The nearest x at which a body of that radius is wholly on screen.</summary>
    public float Confine(float x, float radius) => MathF.Min(MathF.Max(x, Left + radius), Right - radius);
}
