/*
 * Wraps common changes of scale, position and rotation as tweens, each tied to the transform or
 * box it changes. Most pass a getter and a setter to Tweens.To, while the punches build a
 * ScalePunch that works out its own path. Setters for one axis write back the other axis as it
 * stands at that moment, so an X and a Y tween can run on the same box together.
 */
namespace Engine;

/// <summary>Shortcuts that move, turn and scale a transform or a box.</summary>
public static class TransformTweens
{
    public static Tween TweenScale(this Transform transform, Vector2 scale, float duration) =>
        Tweens.To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, scale, duration);

    public static Tween TweenScale(this Transform transform, float scale, float duration) =>
        transform.TweenScale(new Vector2(scale), duration);

    public static Tween TweenScaleX(this Transform transform, float x, float duration) =>
        Tweens.To(transform, static t => t.LocalScale.X, static (t, x) => t.LocalScale = t.LocalScale with { X = x }, x, duration);

    /// <summary>
    /// Adds <paramref name="amount"/> to the scale and swings back, <paramref name="vibrations"/> swings a second but at
    /// least out and back; <paramref name="elasticity"/> is how far the back swings pass the rest scale.
    /// </summary>
    public static Tween PunchScale(
        this Transform transform, Vector2 amount, float duration,
        int vibrations = ScalePunch.DefaultVibrations, float elasticity = 1) =>
        new ScalePunch(transform, transform, amount, duration, vibrations, elasticity);

    /// <summary>
    /// Punches both axes alike. From a scale of 1, an amount of 0.2 over 0.5 seconds makes 5 swings
    /// by default, peaking first at 1.2 and then at 1 - 0.2 * 0.8 = 0.84.
    /// </summary>
    public static Tween PunchScale(
        this Transform transform, float amount, float duration,
        int vibrations = ScalePunch.DefaultVibrations, float elasticity = 1) =>
        transform.PunchScale(new Vector2(amount), duration, vibrations, elasticity);

    public static Tween TweenLocalX(this Transform transform, float x, float duration) => Tweens.To(
        transform, static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition with { X = x }, x, duration);

    /// <summary>
    /// An angle goes through Tweens.Turn, not Tweens.To as the other values do.
    /// </summary>
    public static Tween TweenLocalRotation(this Transform transform, float degrees, float duration) =>
        Tweens.Turn(transform, static t => t.LocalRotation, static (t, value) => t.LocalRotation = value, degrees, duration);

    /// <summary>
    /// Writes both coordinates at each step, so it overrides a TweenAnchoredX or TweenAnchoredY
    /// that runs on the same box.
    /// </summary>
    public static Tween TweenAnchoredPosition(this Box box, Vector2 position, float duration) =>
        Tweens.To(box, static b => b.AnchoredPosition, static (b, value) => b.AnchoredPosition = value, position, duration);

    public static Tween TweenAnchoredX(this Box box, float x, float duration) => Tweens.To(
        box, static b => b.AnchoredPosition.X, static (b, x) => b.AnchoredPosition = b.AnchoredPosition with { X = x }, x, duration);

    public static Tween TweenAnchoredY(this Box box, float y, float duration) => Tweens.To(
        box, static b => b.AnchoredPosition.Y, static (b, y) => b.AnchoredPosition = b.AnchoredPosition with { Y = y }, y, duration);
}
