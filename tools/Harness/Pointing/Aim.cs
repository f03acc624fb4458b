/*
 * Hit-tests points across an object's box to find one where the pointer reaches it, or words the
 * reason why none does. Inactive and faded targets are ruled out first; then the topmost hit at
 * each point is judged by its relation to the target and by who would answer a press. Only when no
 * point qualifies is the box's centre examined for an obstacle to report. No frames are stepped,
 * so an answer holds only until the scene changes.
 */
namespace Harness;

/// <summary>A point at which the pointer reaches an object, or the reason why there is none.</summary>
internal sealed record Aim(SceneObject Target, Vector2? Point, string Problem = "")
{
    /// <summary>Places across a box to try, from the middle outwards.</summary>
    private static readonly float[] Spots = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0.02f, 0.98f];

    /// <param name="target">The object to reach.</param>
    /// <param name="toPress">Whether a press there must be answered, rather than merely land on the object.</param>
    public static Aim At(SceneObject target, bool toPress)
    {
        if (target.GetAllInParents<Transform>().FindLast(node => !node.Owner.IsActiveSelf) is { } inactive)
            return new(target, null, $"is hidden: {inactive.Name} is inactive");
        if (Sight.IsFadedOut(target))
            return new(target, null, "is faded out");

        foreach (var point in PointsOn(target.Box))
        {
            if (CanvasHits.Topmost(point)?.Owner is not { } hit || !Reaches(hit, target, toPress))
                continue;

            // The first point that reaches the target settles the answer, even a refusal; a
            // receiver without a Control counts as enabled.
            return !toPress ? new(target, point) : ReceiverOf(hit) switch
            {
                null => new(target, null, "takes no presses"),
                var receiver when receiver.Get<Control>()?.IsInteractable() == false => new(target, null, "is disabled"),
                _ => new(target, point),
            };
        }

        return new(target, null, Obstacle(target));
    }

    /// <summary>The object that would answer a press on the given one.</summary>
    public static SceneObject? ReceiverOf(SceneObject target) =>
        Handlers.Find<IClickHandler>(target) ?? Handlers.Find<IPointerDownHandler>(target);

    /// <summary>
    /// Lazy, up to 49 points; x varies fastest, so (0.5, 0.5) is followed by (0.3, 0.5).
    /// </summary>
    private static IEnumerable<Vector2> PointsOn(Box box) =>
        from y in Spots
        from x in Spots
        select Playfield.WorldToScreen(box.ToWorld(box.Rect.Min + box.Size * new Vector2(x, y)));

    private static bool Reaches(SceneObject hit, SceneObject target, bool toPress)
    {
        var receiver = ReceiverOf(target);
        var sameReceiver = receiver is not null && ReceiverOf(hit) == receiver;
        // A nested button lies within the target but answers its own presses, so being a
        // descendant is not enough here.
        if (toPress && receiver == target)
            return sameReceiver;

        var related = sameReceiver
            || hit.Transform.IsWithin(target.Transform)
            || (!toPress && target.Transform.IsWithin(hit.Transform));
        // A hit on an ancestor also counts when not pressing, even where a mask hides the target,
        // hence the clip test.
        return related && (toPress || IsUnclipped(target));
    }

    private static bool IsUnclipped(SceneObject target) =>
        target.GetAllInParents<Mask>().All(mask => mask.Box.WorldRect.Overlaps(target.Box.WorldRect));

    private static string Obstacle(SceneObject target)
    {
        var centre = target.Box.WorldRect.Center;
        if (!Playfield.Bounds.Contains(centre))
            return $"is off the screen, at {Playfield.WorldToScreen(centre)}";
        if (target.GetAllInParents<Mask>().Find(mask => !mask.Shows(centre)) is { } clip)
            return $"is outside the mask of {clip.Name}";

        return CanvasHits.Topmost(Playfield.WorldToScreen(centre)) is { } cover && !target.Transform.IsWithin(cover.Transform)
            ? $"is covered by {cover.Owner.Path}"
            : "has no hittable image or hit area";
    }
}
