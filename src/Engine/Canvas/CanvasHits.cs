/*
 * Keeps a list of canvases, which add themselves when enabled for input, and searches the subtree
 * of each for a graphic under the point. An enabled nested canvas ends its parent's search,
 * because it is judged by its own order. Among canvases with a hit, the one in front wins.
 */
namespace Engine;

/// <summary>Finds the graphic that a point of the screen lands on, by walking the canvases against their draw order.</summary>
public sealed class CanvasHits
{
    private readonly List<Canvas> _canvases = [];

    /// <param name="screen">Canvas pixels from the bottom left.</param>
    public static Graphic? Topmost(Vector2 screen)
    {
        var world = Playfield.ScreenToWorld(screen);
        if (!Playfield.Bounds.Contains(world))
            return null;

        Canvas? front = null;
        Graphic? topmost = null;
        foreach (var canvas in PerRun<CanvasHits>.Value._canvases)
        {
            // Only a canvas with a hit becomes front, so an empty area of a higher canvas lets the
            // point through to a lower one.
            if (front is not null && !IsInFront(canvas, front))
                continue;

            if (Group.AllowsHits(canvas.Transform) && Search(canvas.Owner, world) is { } hit)
                (front, topmost) = (canvas, hit);
        }

        return topmost;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static Graphic? Search(SceneObject node, Vector2 world)
    {
        Graphic? own = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Either case rejects the node with its whole subtree, even when an earlier
                // component has already set own.
                case Group { Enabled: true, Hittable: false }:
                case Mask { Enabled: true } mask when !mask.Shows(world):
                    return null;
                case Graphic { Enabled: true, Hittable: true } graphic when graphic.Covers(world):
                    own = graphic;
                    break;
            }
        }

        // Later siblings are tried first, and a hit in a child beats the node's own graphic.
        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = node.Transform.Children[i].Owner;
            if (child is { IsActive: true, IsDoomed: false } && child.GetEnabled<Canvas>() is null && Search(child, world) is { } hit)
                return hit;
        }

        return own;
    }

    private static bool IsInFront(Canvas canvas, Canvas other) =>
        canvas.Order != other.Order ? canvas.Order > other.Order : ComesAfter(canvas.Transform, other.Transform);

    private static bool ComesAfter(Transform node, Transform other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
            return node.IsWithin(other);

        // Both climb to siblings under their nearest shared parent: for A/B/C against A/D, node
        // stops at B and other at D. Under separate roots, both stop at a root.
        while (node.Parent is not null && !other.IsWithin(node.Parent))
            node = node.Parent;

        while (other.Parent != node.Parent)
            other = other.Parent!;

        return PlaceOf(node) > PlaceOf(other);
    }

    private static int PlaceOf(Transform node)
    {
        if (node.Parent is not null)
            return node.SiblingIndex;

        // A root is ranked by its index in Scenes.Roots, which must contain it for the loop to
        // end.
        var place = 0;
        while (Scenes.Roots[place] != node.Owner)
            place++;

        return place;
    }
}
