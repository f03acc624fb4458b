namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>
/// Keeps the floating numbers apart and inside their area: each rises from the free spot nearest to its unit, and where a crowd
/// leaves none, the numbers in its way give way to it.
/// </summary>
internal sealed class NumberSpacing
{
    // How far a number may stray from its unit, in halves of its own size; further off, it would seem to belong to another.
    private const int Reach = 4;

    private static readonly Vector2[] Steps = NearestFirst();

    private readonly List<FloatingNumber> _live = new(256);
    private readonly List<Rect> _taken = new(256);
    private readonly TakenCells _cells = new();

    /// <summary>Starts a number's rise near a wanted spot; a number that rose from an earlier spot keeps that when no other is free.</summary>
    public void Place(FloatingNumber number, Vector2 wanted, Rect area, Vector2? earlier)
    {
        _live.Remove(number);
        _live.RemoveAll(other => !other.IsShowing);
        _taken.Clear();
        foreach (var other in _live)
            _taken.Add(other.Room);

        // A unit under the HUD or at the side of the screen has its numbers at the area's edge, and the search starts there.
        var room = number.RoomAt(Vector2.Zero);
        _cells.Fill(_taken, area, room.Size);
        wanted = Inside(room, wanted, area);
        var spot = Inside(room, earlier ?? wanted, area);
        foreach (var step in Steps)
        {
            var start = Inside(room, wanted + (step * room.Size / 2), area);
            if (_cells.IsFree(_taken, Moved(room, start)))
            {
                spot = start;
                break;
            }
        }

        for (var i = 0; i < _live.Count; i++)
        {
            if (_taken[i].Overlaps(Moved(room, spot)))
                _live[i].GiveWay();
        }

        _live.RemoveAll(other => !other.IsShowing);
        number.MoveStart(spot);
        _live.Add(number);
    }

    private static Vector2[] NearestFirst()
    {
        var steps = new List<Vector2>();
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var y = -Reach; y <= Reach; y++)
                steps.Add(new Vector2(x, y));
        }

        // Sideways first: a number beside its unit reads as its own better than one above another unit.
        return [.. steps.OrderBy(step => step.LengthSquared() + (step.Y * step.Y)).ThenBy(step => step.Y < 0)];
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

}
