namespace Engine;

/// <summary>Files one layer's colliders under the square cells they cover, so that a search looks only at its neighbourhood.</summary>
internal sealed class ColliderGrid(LayerSet layer)
{
    // The grid reaches well beyond the playfield; whatever lies further out is filed under its border cells.
    private const int Side = 48;
    private const float CellSize = 1;

    // Each cell keeps its colliders in the order they were filed. A crowd at the wall puts a hundred or more in one cell, and
    // a roster lets one leave without a search through the others.
    private readonly Roster<Collider>?[] _cells = new Roster<Collider>?[Side * Side];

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
                if (_cells[y * Side + x] is not { } cell)
                    continue;

                for (var slot = 0; slot < cell.Slots; slot++)
                {
                    if (cell[slot] is { } collider && IsFirstSharedCell(x, y, range, collider.Cells) && collider.Extent.Overlaps(area))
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

    // Nothing walks a cell while colliders are refiled, so it may close its gaps at once.
    private static void Unfile(Roster<Collider> cell, Collider leaver)
    {
        cell.Remove(leaver);
        cell.Compact();
    }

    private void Refile(Collider collider, CellRange range)
    {
        if (range == collider.Cells)
            return;

        Visit(collider, collider.Cells, except: range, static (cell, leaver) => Unfile(cell, leaver));
        Visit(collider, range, except: collider.Cells, static (cell, newcomer) => cell.Add(newcomer));
        collider.Cells = range;
    }

    private void Visit(Collider collider, CellRange range, CellRange except, Action<Roster<Collider>, Collider> action)
    {
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (!except.Contains(x, y))
                    action(_cells[y * Side + x] ??= new Roster<Collider>(), collider);
            }
        }
    }
}
