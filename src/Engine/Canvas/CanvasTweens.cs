/*
 * Slider tweens write through Value, so each step is clamped and raises OnChanged if it changes
 * the value; group fades forward to TweenAlpha.
 */
namespace Engine;

/// <summary>Shortcuts that animate the canvas's own components.</summary>
public static class CanvasTweens
{
    public static Tween TweenValue(this Slider slider, float value, float duration) =>
        Tweens.To(slider, static s => s.Value, static (s, next) => s.Value = next, value, duration);

    public static Tween TweenFade(this Group group, float alpha, float duration) => group.TweenAlpha(alpha, duration);
}
