/*
 * Collects polygons into shared arrays and cuts them into batches, each a contiguous run of
 * vertices and of indices. Add extends the last batch while texture and material match and starts
 * another otherwise, so batches follow the order of the calls. Clear keeps the arrays for reuse,
 * and the spans handed out view them directly, so they must be used before the next Add or Clear.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The triangles of one pass in draw order, split into as few batches as that order allows.</summary>
internal sealed class Mesh
{
    /// <summary>
    /// Checked before a polygon is added, so a batch can pass it by one polygon. Indices are 16
    /// bits wide and count from the batch's first vertex, which leaves room up to 65,535.
    /// </summary>
    private const int MaxBatchVertices = 30_000;
    private const int InitialVertices = 16_384;

    private readonly List<Batch> _batches = new(256);
    private Vector2[] _positions = new Vector2[InitialVertices];
    private Vector2[] _texels = new Vector2[InitialVertices];
    private uint[] _colors = new uint[InitialVertices];
    private ushort[] _indices = new ushort[InitialVertices * 3];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The texture that more triangles could use without starting a batch.</summary>
    public ITexture? OpenTexture => _batches.Count > 0 ? _batches[^1].Texture : null;

    public ReadOnlySpan<Vector2> PositionsOf(in Batch batch) => _positions.AsSpan(batch.FirstVertex, batch.VertexCount);

    public ReadOnlySpan<Vector2> TexelsOf(in Batch batch) => _texels.AsSpan(batch.FirstVertex, batch.VertexCount);

    public ReadOnlySpan<uint> ColorsOf(in Batch batch) => _colors.AsSpan(batch.FirstVertex, batch.VertexCount);

    public ReadOnlySpan<ushort> IndicesOf(in Batch batch) => _indices.AsSpan(batch.FirstIndex, batch.IndexCount);

    public void Clear()
    {
        _batches.Clear();
        _vertexCount = 0;
        _indexCount = 0;
    }

    /// <summary>Adds a convex polygon in one colour, given as ARGB.</summary>
    public void Add(ReadOnlySpan<Corner> polygon, uint color, ITexture texture, Material? material)
    {
        if (polygon.Length < 3)
            return;
        // Indices need no check of their own: n corners take 3(n - 2) of them, fewer than the
        // three slots kept for each vertex.
        if (_vertexCount + polygon.Length > _positions.Length)
            Grow();

        ref var batch = ref BatchFor(texture, material);
        var first = batch.VertexCount;
        foreach (ref readonly var corner in polygon)
        {
            _positions[_vertexCount] = corner.Position;
            _texels[_vertexCount] = corner.Texel;
            _colors[_vertexCount++] = color;
        }

        // A fan around the first corner: a quad whose first vertex is 4 gives 4, 5, 6 and 4, 6, 7.
        for (var i = 2; i < polygon.Length; i++)
        {
            _indices[_indexCount++] = (ushort)first;
            _indices[_indexCount++] = (ushort)(first + i - 1);
            _indices[_indexCount++] = (ushort)(first + i);
        }

        batch.VertexCount = _vertexCount - batch.FirstVertex;
        batch.IndexCount = _indexCount - batch.FirstIndex;
    }

    /// <summary>
    /// Returns a reference into the list's own storage, so that Add can update the counts in place;
    /// it holds only until another batch is added.
    /// </summary>
    private ref Batch BatchFor(ITexture texture, Material? material)
    {
        if (_batches.Count > 0)
        {
            ref var open = ref CollectionsMarshal.AsSpan(_batches)[^1];
            if (open.Texture == texture && ReferenceEquals(open.Material, material) && open.VertexCount < MaxBatchVertices)
                return ref open;
        }

        _batches.Add(new Batch(texture, material, _vertexCount, _indexCount));
        return ref CollectionsMarshal.AsSpan(_batches)[^1];
    }

    private void Grow()
    {
        var capacity = _positions.Length * 2;
        Array.Resize(ref _positions, capacity);
        Array.Resize(ref _texels, capacity);
        Array.Resize(ref _colors, capacity);
        Array.Resize(ref _indices, capacity * 3);
    }
}
