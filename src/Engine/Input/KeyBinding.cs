/*
 * Named matches a name exactly, case included, to one of the shared bindings below and throws for
 * any other.
 */
namespace Engine;

/// <summary>The keys behind a named button or axis.</summary>
internal sealed record KeyBinding(Key[] Positive, Key[] Negative)
{
    private static readonly KeyBinding Horizontal = new([Key.Right, Key.D], [Key.Left, Key.A]);
    private static readonly KeyBinding Vertical = new([Key.Up, Key.W], [Key.Down, Key.S]);
    /// <summary>
    /// With no negative keys, Input.Axis gives only 0 or 1 for this name and the next.
    /// </summary>
    private static readonly KeyBinding Submit = new([Key.Enter, Key.Space], []);
    private static readonly KeyBinding Cancel = new([Key.Escape], []);

    public static KeyBinding Named(string name) => name switch
    {
        nameof(Horizontal) => Horizontal,
        nameof(Vertical) => Vertical,
        nameof(Submit) => Submit,
        nameof(Cancel) => Cancel,
        _ => throw new ArgumentException($"No button or axis is called '{name}'.", nameof(name)),
    };
}
