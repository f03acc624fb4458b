namespace Game.Utils;

/// <summary>Helpers for images.</summary>
public static class SpriteExtensions
{
    /// <summary>Jumps the image's running tweens to their ends, then blends it to a new colour.</summary>
    public static void UpdateColor(this Image image, Color newColor, float duration)
    {
        image.SkipTweensToEnd();
        image.TweenColor(newColor, duration);
    }
}
