namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>
/// The rooms of the numbers showing, sorted into the cells of a grid over their area, so that a free spot is looked for among
/// the few rooms near it rather than among all of them: a crowd under fire tries dozens of spots for every number.
/// </summary>
internal sealed class TakenCells
{
    // Enough to keep each cell's share of a crowded screen small; a finer grid would only cost more to fill.
    private const int MostCellsAcross = 48;

    // A room spread over more cells than this, which happens only when it is larger than its area, is looked at always.
    private const int MostCellsPerRoom = 16;

    private readonly List<int> _everywhere = [];
    private Vector2 _origin;
    private Vector2 _cellSize = Vector2.One;
    private int _columns = 1;
    private int _rows = 1;

    // Each cell's rooms, as a chain through the entries; a cell whose stamp is not this filling's is empty.
    private int[] _stamps = new int[MostCellsAcross * MostCellsAcross];
    private int[] _first = new int[MostCellsAcross * MostCellsAcross];
    private int[] _next = new int[256];
    private int[] _rooms = new int[256];
    private int _entries;
    private int _stamp;

    /// <summary>Sorts the rooms into cells at least the size of the room to be placed, so that it touches at most four.</summary>
    public void Fill(List<Rect> taken, Rect area, Vector2 room)
    {
        _origin = area.Min;
        _cellSize = Vector2.Max(room, area.Size / MostCellsAcross);
        (_columns, _rows) = (Across(area.Width, _cellSize.X), Across(area.Height, _cellSize.Y));
        if (!(_cellSize.X > 0 && _cellSize.Y > 0))
            (_cellSize, _columns, _rows) = (Vector2.One, 1, 1);

        if (_stamp == int.MaxValue)
            (_stamp, _stamps) = (0, new int[_stamps.Length]);

        _stamp++;
        _entries = 0;
        _everywhere.Clear();
        for (var index = 0; index < taken.Count; index++)
        {
            var (left, top, right, bottom) = CellsOf(taken[index]);
            if ((right - left + 1) * (bottom - top + 1) > MostCellsPerRoom)
            {
                _everywhere.Add(index);
                continue;
            }

            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                    Add((row * _columns) + column, index);
            }
        }
    }

    /// <summary>Whether a room overlaps none of those filled in.</summary>
    public bool IsFree(List<Rect> taken, Rect room)
    {
        foreach (var index in _everywhere)
        {
            if (taken[index].Overlaps(room))
                return false;
        }

        var (left, top, right, bottom) = CellsOf(room);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = (row * _columns) + column;
                if (_stamps[cell] != _stamp)
                    continue;

                for (var entry = _first[cell]; entry >= 0; entry = _next[entry])
                {
                    if (taken[_rooms[entry]].Overlaps(room))
                        return false;
                }
            }
        }

        return true;
    }

    private static int Across(float length, float cell) =>
        length / cell is var count and > 1 ? (int)MathF.Min(MathF.Ceiling(count), MostCellsAcross) : 1;

    // Rooms that overlap share a point, and so a cell; what lies beyond the area is counted in the cells at its edge.
    private (int Left, int Top, int Right, int Bottom) CellsOf(Rect room) =>
        (Cell(room.X, _origin.X, _cellSize.X, _columns), Cell(room.Y, _origin.Y, _cellSize.Y, _rows),
            Cell(room.X + room.Width, _origin.X, _cellSize.X, _columns), Cell(room.Y + room.Height, _origin.Y, _cellSize.Y, _rows));

    private static int Cell(float at, float origin, float size, int count) =>
        MathF.Floor((at - origin) / size) is var cell and >= 1 ? (int)MathF.Min(cell, count - 1) : 0;

    private void Add(int cell, int room)
    {
        if (_entries == _next.Length)
        {
            Array.Resize(ref _next, _entries * 2);
            Array.Resize(ref _rooms, _entries * 2);
        }

        if (_stamps[cell] != _stamp)
            (_stamps[cell], _first[cell]) = (_stamp, -1);

        (_next[_entries], _rooms[_entries], _first[cell]) = (_first[cell], room, _entries);
        _entries++;
    }
}
