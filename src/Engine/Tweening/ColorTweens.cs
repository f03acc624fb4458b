/*
 * Hands Tweens.To a getter and a setter for the colour or opacity, with the target value and
 * duration.
 */
namespace Engine;

/// <summary>Shortcuts that recolour and fade whatever is drawn.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this ITinted tinted, Color color, float duration) =>
        Tweens.To(tinted, static t => t.Color, static (t, value) => t.Color = value, color, duration);

    /// <summary>
    /// Replaces only the alpha of the colour as it is at that moment, keeping its red, green and
    /// blue.
    /// </summary>
    public static Tween TweenFade(this ITinted tinted, float alpha, float duration) =>
        Tweens.To(tinted, static t => t.Color.A, static (t, value) => t.Color = t.Color with { A = value }, alpha, duration);

    public static Tween TweenAlpha(this ITranslucent group, float alpha, float duration) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, duration);
}
