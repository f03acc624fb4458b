/*
 * Puts the mouse on the first matching target that offers a point to aim at; failing that, it
 * scrolls towards one or lets a frame pass. MoveOnto runs the lookup anew on each turn, so objects
 * that appear or move meanwhile are taken into account. ScrollTowards acts on what ScrolledAwayIn
 * reports, and Explain words the reason that ends up in the exception.
 */
namespace Harness;

/// <summary>Brings the mouse onto a target as a player would: waiting out animations and scrolling lists.</summary>
internal static class Reach
{
    /// <summary>
    /// Counts turns of the loop in MoveOnto, not frames: a turn that scrolls takes 15, so at most
    /// 80 + 40 * 15 = 680 frames pass.
    /// </summary>
    private const int PatienceFrames = 120;
    private const int WheelFrames = 15;
    private const int MostWheelTurns = 40;

    public static Vector2 MoveOnto(TestGame game, string name, Func<List<SceneObject>> find, bool toPress)
    {
        var wheelTurns = 0;
        var problem = "";
        for (var frame = 0; frame < PatienceFrames; frame++)
        {
            Layouts.RebuildAll();
            var aims = find().ConvertAll(target => Aim.At(target, toPress));
            if (aims.Find(aim => aim.Point is not null) is { Point: { } point } chosen)
            {
                InputQueue.Current.MovePointer(point);
                game.Step();
                // The step lets the game react to the pointer and may move the target, so the aim
                // is taken again and the newer point returned.
                if (!Input.IsPointerRefused && Aim.At(chosen.Target, toPress).Point is { } settled)
                    return settled;

                problem = "input is blocked";
            }
            else if (wheelTurns < MostWheelTurns && aims.Exists(aim => ScrollTowards(game, aim.Target)))
            {
                wheelTurns++;
            }
            else
            {
                problem = Explain(aims);
                game.Step();
            }
        }

        throw new TargetException($"Cannot reach '{name}': {problem}.\nPressable now:\n  {string.Join("\n  ", game.Pressables())}");
    }

    /// <summary>The scroll view that has moved the target out of sight, if the mouse can get at it.</summary>
    public static (ScrollView View, Vector2 Point)? ScrolledAwayIn(SceneObject target)
    {
        var centre = target.Box.WorldRect.Center;
        var view = target.GetAllInParents<ScrollView>()
            .FindLast(view => target.Transform.IsWithin(view.Content) && !view.Viewport.Contains(centre));
        return target.IsActive && view is not null && Aim.At(view.Owner, toPress: false).Point is { } point ? (view, point) : null;
    }

    private static bool ScrollTowards(TestGame game, SceneObject target)
    {
        if (ScrolledAwayIn(target) is not var (view, point))
            return false;

        var offset = target.Box.RectIn(view.Viewport).Center - view.Viewport.Rect.Center;
        InputQueue.Current.MovePointer(point);
        // Turns the distance between the two centres into wheel steps and drops the axis that the
        // view does not scroll: (80, -200) at 40 a step becomes (0, -5) in a vertical view.
        InputQueue.Current.TurnWheel(offset / view.WheelStep * new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0));
        game.Step(WheelFrames);
        return true;
    }

    private static string Explain(List<Aim> aims) => aims.Count == 0
        ? "no object has that name and no label reads so"
        : string.Join("; ", aims
            .OrderByDescending(aim => aim.Target.IsActive)
            .Take(3)
            .Select(aim => $"{aim.Target.Path} {aim.Problem}"));
}
