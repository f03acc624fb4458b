/*
 * Copies a batch into a native vertex object, draws it with the given paint and releases it within
 * one call, so the mesh's arrays can be reused as soon as Draw returns.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws triangles through Skia's C interface, as the managed wrapper allocates at every call.</summary>
internal static class SkiaTriangles
{
    private const string Library = "libSkiaSharp";

    public static void Draw(SKCanvas canvas, Mesh mesh, in Batch batch, SKPaint paint)
    {
        // Taking element 0 throws on an empty span; Mesh makes a batch only for a polygon of three
        // or more corners.
        var vertices = MakeVertices(
            SKVertexMode.Triangles,
            batch.VertexCount,
            in mesh.PositionsOf(batch)[0],
            in mesh.TexelsOf(batch)[0],
            in mesh.ColorsOf(batch)[0],
            batch.IndexCount,
            in mesh.IndicesOf(batch)[0]);
        // Modulate multiplies the paint's shader by the vertex colours.
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        // Gives up this method's reference, without which the native copy would leak.
        ReleaseVertices(vertices);
    }

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, in Vector2 positions, in Vector2 texels, in uint colors, int indexCount, in ushort indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices", CallingConvention = CallingConvention.Cdecl)]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseVertices(nint vertices);
}
