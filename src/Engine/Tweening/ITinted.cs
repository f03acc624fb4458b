namespace Engine;

/// <summary>Something drawn in a colour that tweens and clips may change.</summary>
public interface ITinted : ITranslucent
{
    Color Color { get; set; }

    float ITranslucent.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
