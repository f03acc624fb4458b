namespace Engine;

/// <summary>A polygon's corner: where it is on the surface and which texel it shows.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Texel)
{
    public static Corner Lerp(in Corner from, in Corner to, float amount) =>
        new(Vector2.Lerp(from.Position, to.Position, amount), Vector2.Lerp(from.Texel, to.Texel, amount));
}
