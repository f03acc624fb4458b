namespace Engine;

/// <summary>Something that occupies a box of the canvas, in a colour, and may catch the pointer there.</summary>
public abstract class Graphic : Visual, ITinted, IChecked
{
    [Designer] private Color? _color;

    public Color Color
    {
        get => _color ?? DefaultColor;
        set => _color = value;
    }

    /// <summary>Whether it catches the pointer, however transparent it is.</summary>
    [Designer]
    public bool Hittable { get; set; } = true;

    private protected virtual Color DefaultColor => Color.White;

    void IChecked.Check(ContentCheck check) => check.Require(Transform is Box, $"a {GetType().Name} needs its object to have a box");

    internal virtual bool Covers(Vector2 world) => Box.Contains(world);

    /// <summary>Changes a setting on which the preferred size depends.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        if (IsActiveAndEnabled)
            Layouts.Invalidate(Box);
    }
}
