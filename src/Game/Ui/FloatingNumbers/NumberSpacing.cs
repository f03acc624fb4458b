namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>
/// Keeps the floating numbers apart and inside their area: each rises from the free spot nearest to its unit, and where a crowd
/// leaves none, the numbers in its way give way to it.
/// </summary>
internal sealed class NumberSpacing
{
    // How far a number may stray from its unit, in halves of its own size; further off, it would seem to belong to another.
    private const int Reach = 4;
    private const int Span = (2 * Reach) + 1;

    private static readonly (int Column, int Row)[] Steps = NearestFirst();

    private readonly List<FloatingNumber> _live = new(256);
    private readonly List<Rect> _taken = new(256);

    // The spots a number may take form a grid, since keeping a room inside the area moves each axis on its own: a column
    // and a row of starts, and for each row the columns whose rooms some other number's room overlaps.
    private readonly float[] _columns = new float[Span];
    private readonly float[] _rows = new float[Span];
    private readonly int[] _blocked = new int[Span];

    /// <summary>Starts a number's rise near a wanted spot; a number that rose from an earlier spot keeps that when no other is free.</summary>
    public void Place(FloatingNumber number, Vector2 wanted, Rect area, Vector2? earlier)
    {
        _live.Remove(number);
        _live.RemoveAll(IsGone);
        _taken.Clear();
        foreach (var other in _live)
            _taken.Add(other.Room);

        // A unit under the HUD or at the side of the screen has its numbers at the area's edge, and the search starts there.
        var room = number.RoomAt(Vector2.Zero);
        wanted = Inside(room, wanted, area);
        var spot = Inside(room, earlier ?? wanted, area);
        for (var i = 0; i < Span; i++)
        {
            var start = Inside(room, wanted + (new Vector2(i - Reach) * room.Size / 2), area);
            (_columns[i], _rows[i]) = (start.X, start.Y);
        }

        MarkBlocked(room);
        foreach (var (column, row) in Steps)
        {
            if ((_blocked[row] & (1 << column)) == 0)
            {
                spot = new Vector2(_columns[column], _rows[row]);
                break;
            }
        }

        for (var i = 0; i < _live.Count; i++)
        {
            if (_taken[i].Overlaps(Moved(room, spot)))
                _live[i].GiveWay();
        }

        _live.RemoveAll(IsGone);
        number.MoveStart(spot);
        _live.Add(number);
    }

    private static bool IsGone(FloatingNumber number) => !number.IsShowing;

    private static (int Column, int Row)[] NearestFirst()
    {
        var steps = new List<Vector2>();
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var y = -Reach; y <= Reach; y++)
                steps.Add(new Vector2(x, y));
        }

        // Sideways first: a number beside its unit reads as its own better than one above another unit.
        return
        [
            .. steps.OrderBy(step => step.LengthSquared() + (step.Y * step.Y)).ThenBy(step => step.Y < 0)
                .Select(step => ((int)step.X + Reach, (int)step.Y + Reach)),
        ];
    }

    private static Rect Moved(Rect room, Vector2 start) => room with { X = room.X + start.X, Y = room.Y + start.Y };

    /// <summary>The start nearest to a spot from which the whole rise stays inside the area; a room larger than the area is centred on it.</summary>
    private static Vector2 Inside(Rect room, Vector2 spot, Rect area)
    {
        var moved = Moved(room, spot);
        var shift = Vector2.Max(area.Min - moved.Min, Vector2.Zero) + Vector2.Min(area.Max - moved.Max, Vector2.Zero);
        if (moved.Width > area.Width)
            shift.X = area.Center.X - moved.Center.X;
        if (moved.Height > area.Height)
            shift.Y = area.Center.Y - moved.Center.Y;
        return spot + shift;
    }

    /// <summary>Finds, for the room at each start of the grid, whether it overlaps a room already taken.</summary>
    private void MarkBlocked(Rect room)
    {
        Array.Clear(_blocked);
        foreach (var taken in _taken)
        {
            // Two upright rectangles overlap exactly when they do along both axes, so a taken room blocks the crossings
            // of the columns and the rows that it overlaps.
            var columns = 0;
            for (var i = 0; i < Span; i++)
            {
                var left = room.X + _columns[i];
                if (taken.X < left + room.Width && left < taken.X + taken.Width)
                    columns |= 1 << i;
            }

            if (columns == 0)
                continue;

            for (var i = 0; i < Span; i++)
            {
                var bottom = room.Y + _rows[i];
                if (taken.Y < bottom + room.Height && bottom < taken.Y + taken.Height)
                    _blocked[i] |= columns;
            }
        }
    }
}
