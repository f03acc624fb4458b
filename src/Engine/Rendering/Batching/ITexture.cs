using SkiaSharp;

namespace Engine;

/// <summary>Pixels that triangles can be textured with.</summary>
internal interface ITexture
{
    /// <summary>Null while there is nothing to show.</summary>
    SKShader? Shader { get; }

    /// <summary>True when no texel lets anything through.</summary>
    bool IsOpaque { get; }
}
