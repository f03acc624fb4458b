namespace Engine;

/// <summary>Something the player operates, which it or a group above it can switch off.</summary>
public abstract class Control : Component
{
    [Designer]
    public bool Interactable { get; set; } = true;

    internal virtual PointerShape Shape => PointerShape.Hand;

    /// <summary>Whether the control answers now; it also decides the disabled look.</summary>
    public virtual bool IsInteractable() => Interactable && Group.AllowsInteraction(Transform);

    private protected bool Accepts(Pointer pointer) => pointer.IsPrimary && IsInteractable();
}
