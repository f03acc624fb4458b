namespace Harness.Faults;

/// <summary>An uncovered object that answers a press, and the point at which it does.</summary>
public readonly record struct Hotspot(SceneObject Target, Vector2 Point)
{
    /// <summary>The window that holds it, or else the part of the scene's screen.</summary>
    public string Screen => Target.GetInParents<Game.Utils.BetterWindow>()?.Name
        ?? Target.Path.Split('/').FirstOrDefault(name => name is not ("Screen" or "Windows"), Target.Name);

    /// <summary>Tries the middle of each object only, which is quick enough to ask before every press.</summary>
    public static List<Hotspot> FindAll()
    {
        var found = new List<Hotspot>();
        foreach (var box in Scenes.FindAll<Box>())
        {
            var owner = box.Owner;
            if (owner.Get<IClickHandler>() is null && owner.Get<IPointerDownHandler>() is null)
                continue;

            var centre = box.WorldRect.Center;
            if (owner.Get<Control>()?.IsInteractable() == false || !Playfield.Bounds.Contains(centre))
                continue;

            var point = Playfield.WorldToScreen(centre);
            if (CanvasHits.Topmost(point)?.Owner is { } hit && Aim.ReceiverOf(hit) == owner)
                found.Add(new Hotspot(owner, point));
        }

        return found;
    }

    /// <summary>Gives each name the same chance, so that a full backpack does not crowd out the button beside it.</summary>
    public static Hotspot? PickFrom(IEnumerable<Hotspot> hotspots, Rng rng)
    {
        var kinds = hotspots.GroupBy(hotspot => hotspot.Target.Name).ToList();
        return kinds.Count == 0 ? null : rng.Pick(rng.Pick(kinds).ToList());
    }

    /// <summary>Whether its path holds any of the given names.</summary>
    public bool IsWithin(params ReadOnlySpan<string> names) => Target.Path.Split('/').AsSpan().ContainsAny(names);

    /// <summary>Queues a click for the next frame.</summary>
    public void Click()
    {
        InputQueue.Current.PressPointer(Point);
        InputQueue.Current.ReleasePointer(Point);
    }
}
