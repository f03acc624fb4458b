namespace Engine;

/// <summary>Fades, greys or switches off its object and everything below it as one.</summary>
public sealed class Group : Component, IDrawScope, ITranslucent
{
    [Designer]
    public float Alpha { get; set; } = 1;

    [Designer]
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    [Designer]
    public bool Hittable { get; set; } = true;

    [Designer]
    public bool Grey { get; set; }

    bool IDrawScope.IsHidden => Alpha <= 0;

    void IDrawScope.BeginDraw(Painter painter)
    {
        painter.PushAlpha(Math.Min(Alpha, 1));
        if (Grey)
            painter.PushGrey();
    }

    void IDrawScope.EndDraw(Painter painter)
    {
        if (Grey)
            painter.PopGrey();

        painter.PopAlpha();
    }

    internal static bool AllowsInteraction(Transform? node) =>
        node is null || (node.Owner.GetEnabled<Group>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsHits(Transform? node) =>
        node is null || (node.Owner.GetEnabled<Group>() is not { Hittable: false } && AllowsHits(node.Parent));
}
