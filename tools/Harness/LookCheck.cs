namespace Harness;

/// <summary>Finds what a player would call broken on the screen as it stands: text too big for its box, and pieces that stick
/// out of the window or the cut-out they are drawn in.</summary>
public static class LookCheck
{
    // Canvas pixels an edge may stray by before it shows.
    private const float Slack = 2;

    // The sliced pictures that windows and their wells are made of; smaller pieces such as buttons may carry a badge or an icon
    // over their edge.
    private static readonly string[] Windows =
        ["art/ui/window", "art/ui/panel", "art/ui/panel-wood", "art/ui/panel-slate", "art/ui/inset", "art/ui/inset-dark"];

    public static List<string> Faults()
    {
        var faults = new List<string>();
        var screen = new Rect(Vector2.Zero, Playfield.CanvasSize);
        foreach (var root in Scenes.Roots)
            Visit(root, frame: null, new Clip(screen, screen), faults);

        return faults;
    }

    private static void Visit(SceneObject node, Frame? frame, Clip clip, List<string> faults)
    {
        if (!node.IsActive || node.IsDoomed || IsHidden(node) || node.Get<Canvas>() is { InWorld: true })
            return;

        if (node.Transform is Box box)
        {
            var rect = OnCanvas(box, box.Rect);
            if (rect.Width < 1 || rect.Height < 1 || Overlap(rect, clip.Shown) is not { Width: > 0, Height: > 0 })
                return;

            foreach (var component in node.Components)
            {
                if (component is Graphic { IsActiveAndEnabled: true, Color.A: > 0 } graphic)
                    Check(graphic, frame, clip, faults);
            }

            if (node.Get<Mask>() is { Enabled: true } cut)
            {
                var cutOut = OnCanvas(box, cut.Padding.Shrink(box.Rect));
                var trims = node.Get<ScrollView>() is not { Enabled: true };
                clip = new Clip(Overlap(clip.Shown, cutOut), trims ? Overlap(clip.Trimmed, cutOut) : clip.Trimmed);
            }

            if (node.Get<Overhang>() is not null)
                frame = null;
            else if (FrameOf(node, box) is { } own)
                frame = own;
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
            Visit(node.Transform.Children[i].Owner, frame, clip, faults);
    }

    private static void Check(Graphic graphic, Frame? frame, Clip clip, List<string> faults)
    {
        if (graphic is Label label)
            CheckText(label, clip, faults);

        // A list that says it scrolls may cut its rows at its edge.
        if (frame is null || graphic.Owner.Get<Overhang>() is not null || frame.Value.Scrolls)
            return;

        var (inner, outer) = (frame.Value.Rect, Overlap(Drawn(graphic), clip.Trimmed));
        if (!Within(outer, inner))
            faults.Add($"{graphic.Owner.Path}: sticks out of {frame.Value.Owner.Path} ({Describe(outer)} beyond {Describe(inner)})");
    }

    private static void CheckText(Label label, Clip clip, List<string> faults)
    {
        if (!label.Fits)
            faults.Add($"{label.Owner.Path}: \"{label.Text}\" does not fit its {label.Box.Size.X:0} x {label.Box.Size.Y:0} box");

        // Letters that the screen's edge, or a cut-out other than a list's, goes through leave a word nobody can read. A mark
        // such as a badge's "!" is a picture, which may slide past the edge like any other.
        var letters = Drawn(label);
        if (label.Text.Any(char.IsLetterOrDigit) && !Within(letters, clip.Trimmed) && Overlap(letters, clip.Trimmed) is { Width: > 0, Height: > 0 })
            faults.Add($"{label.Owner.Path}: \"{label.Text}\" is cut off ({Describe(letters)} beyond {Describe(clip.Trimmed)})");
    }

    /// <summary>A list's cut-out or a window's sliced panel holds what is drawn below it.</summary>
    private static Frame? FrameOf(SceneObject node, Box box)
    {
        // A cut-out that does not scroll trims a picture on purpose.
        if (node.Get<Mask>() is { Enabled: true } mask && node.Get<ScrollView>() is { Enabled: true })
        {
            var scrolls = node.Get<ScrollHint>() is { IsActiveAndEnabled: true, HasMore: true };
            return new Frame(node, OnCanvas(box, mask.Padding.Shrink(box.Rect)), scrolls);
        }

        return node.Get<Image>() is { IsActiveAndEnabled: true, Color.A: > 0, Sprite: { IsSliced: true } sprite }
            && Windows.Contains(sprite.ContentId)
            ? new Frame(node, OnCanvas(box, box.Rect), Scrolls: false)
            : null;
    }

    private static bool IsHidden(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is IDrawScope { IsHidden: true } && component.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private static bool Within(Rect rect, Rect bounds) =>
        rect.X >= bounds.X - Slack && rect.Y >= bounds.Y - Slack && rect.Max.X <= bounds.Max.X + Slack
        && rect.Max.Y <= bounds.Max.Y + Slack;

    private static Rect Drawn(Graphic graphic) =>
        OnCanvas(graphic.Box, graphic is Label label ? label.TextRect : graphic.Box.Rect);

    private static Rect OnCanvas(Box box, Rect local)
    {
        var matrix = box.WorldMatrix;
        var a = Playfield.WorldToScreen(Vector2.Transform(local.Min, matrix));
        var b = Playfield.WorldToScreen(Vector2.Transform(local.Max, matrix));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - min));
    }

    private static string Describe(Rect rect) => $"{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}";

    private readonly record struct Frame(SceneObject Owner, Rect Rect, bool Scrolls);

    /// <summary>What all the cut-outs above leave of the screen, and what those that only trim pictures leave: a list's edge
    /// that cuts its rows is what the check looks for.</summary>
    private readonly record struct Clip(Rect Shown, Rect Trimmed);
}
