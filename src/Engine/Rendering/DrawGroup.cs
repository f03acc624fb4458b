namespace Engine;

/// <summary>Makes its object and everything below it one unit of the draw order, so that nothing comes between its parts.</summary>
public class DrawGroup : Component
{
    [Designer] public int Order { get; set; }

    /// <summary>Among things of the same order, the one lower on the screen is in front.</summary>
    [Designer] public bool SortByY { get; set; }

    /// <summary>Sorts the group among the top-level things although it sits inside another group.</summary>
    [Designer] public bool BreaksOut { get; set; }

    /// <summary>Inside a canvas the hierarchy is the draw order and local units are canvas pixels.</summary>
    protected internal virtual bool IsCanvas => false;

    /// <summary>A screen-space group ignores the camera and covers the whole world.</summary>
    protected internal virtual bool IsScreenSpace => false;
}
