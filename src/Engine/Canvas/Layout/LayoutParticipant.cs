namespace Engine;

/// <summary>A component whose presence and settings affect layout, so that changing them asks for a rebuild.</summary>
public abstract class LayoutParticipant : Component
{
    private Action? _invalidate;

    protected override void OnEnable()
    {
        Box.Reshaped += _invalidate ??= Invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Box.Reshaped -= _invalidate;
        Invalidate();
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsActiveAndEnabled)
            Invalidate();
    }

    private void Invalidate() => Layouts.Invalidate(Box);
}
