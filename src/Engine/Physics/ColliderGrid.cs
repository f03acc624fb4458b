namespace Engine;

/// <summary>Files one layer's colliders under the square cells they cover, so that a search looks only at its neighbourhood.</summary>
internal sealed class ColliderGrid(LayerSet layer)
{
    // The grid reaches well beyond the playfield; whatever lies further out is filed under its border cells.
    private const int Side = 48;
    private const float CellSize = 1;

    private readonly List<Collider>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>())];

    public LayerSet Layer => layer;

    public void Update(Collider collider) => Refile(collider, CellsOf(collider.Extent));

    public void Remove(Collider collider) => Refile(collider, CellRange.Empty);

    /// <summary>Adds to the list the colliders whose extents overlap the area, each once.</summary>
    public void Find(in Extent area, List<Collider> found)
    {
        var range = CellsOf(area);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (var collider in _cells[y * Side + x])
                {
                    if (IsFirstSharedCell(x, y, range, collider.Cells) && collider.Extent.Overlaps(area))
                        found.Add(collider);
                }
            }
        }
    }

    private static bool IsFirstSharedCell(int x, int y, in CellRange first, in CellRange second) =>
        x == Math.Max(first.Left, second.Left) && y == Math.Max(first.Bottom, second.Bottom);

    private static CellRange CellsOf(in Extent area) =>
        new(CellOf(area.Min.X), CellOf(area.Min.Y), CellOf(area.Max.X), CellOf(area.Max.Y));

    private static int CellOf(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Side / 2), 0, Side - 1);

    // Comparing references reads only the list, where List.Remove would visit every collider of a crowded cell.
    private static void Unfile(List<Collider> cell, Collider leaver)
    {
        var index = 0;
        while (!ReferenceEquals(cell[index], leaver))
            index++;

        cell.RemoveAt(index);
    }

    private void Refile(Collider collider, CellRange range)
    {
        if (range == collider.Cells)
            return;

        Visit(collider, collider.Cells, except: range, static (cell, leaver) => Unfile(cell, leaver));
        Visit(collider, range, except: collider.Cells, static (cell, newcomer) => cell.Add(newcomer));
        collider.Cells = range;
    }

    private void Visit(Collider collider, CellRange range, CellRange except, Action<List<Collider>, Collider> action)
    {
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (!except.Contains(x, y))
                    action(_cells[y * Side + x], collider);
            }
        }
    }
}
