namespace Engine;

/// <summary>A run of triangles that share a texture and a material: one draw call.</summary>
internal record struct Batch(ITexture Texture, Material? Material, int FirstVertex, int FirstIndex)
{
    public int VertexCount { get; set; }

    public int IndexCount { get; set; }
}
