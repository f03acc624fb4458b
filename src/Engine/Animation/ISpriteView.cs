namespace Engine;

/// <summary>Something that shows a sprite which clips may swap.</summary>
public interface ISpriteView
{
    Sprite? Sprite { get; set; }
}
