namespace Engine;

/// <summary>A component that draws something while it is active and enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher orders are drawn later. Ignored under a canvas, where the hierarchy alone decides.</summary>
    [Designer] public int Order { get; set; }

    [Designer] public Material? Material { get; set; }

    /// <summary>Whether a canvas lies above, which makes local units canvas pixels. It searches: don't ask every frame.</summary>
    private protected bool IsInCanvas
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<DrawGroup>() is { IsCanvas: true })
                    return true;
            }

            return false;
        }
    }

    /// <summary>Called with the painter already set to this object's matrix and material.</summary>
    public abstract void Draw(Painter painter);
}
