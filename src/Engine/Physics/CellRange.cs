namespace Engine;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    public static CellRange Empty => new(0, 0, -1, -1);

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;
}
