/*
 * Builds the eased curves from one accelerating function per family. The In form uses it directly,
 * the Out form turns it round as 1 - f(1 - p), and the InOut form joins a half-size copy to its
 * mirror image through Fold and Mirror. A new family therefore needs one private function and
 * three arms in Apply.
 */
namespace Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps linear progress to eased progress: exactly 0 and 1 at the ends, possibly beyond them between.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        // The early exits keep the ends exact: Expo(0) alone would give 2^-10, about 0.001.
        if (progress <= 0)
            return 0;
        // Step depends on this exit for its jump, since its own arm gives 0.
        if (progress >= 1)
            return 1;

        return ease switch
        {
            Ease.InSine => Sine(progress),
            Ease.OutSine => 1 - Sine(1 - progress),
            Ease.InOutSine => Mirror(Sine(Fold(progress)), progress),
            Ease.InQuad => Quad(progress),
            Ease.OutQuad => 1 - Quad(1 - progress),
            Ease.InOutQuad => Mirror(Quad(Fold(progress)), progress),
            Ease.InCubic => Cubic(progress),
            Ease.OutCubic => 1 - Cubic(1 - progress),
            Ease.InOutCubic => Mirror(Cubic(Fold(progress)), progress),
            Ease.InExpo => Expo(progress),
            Ease.OutExpo => 1 - Expo(1 - progress),
            Ease.InOutExpo => Mirror(Expo(Fold(progress)), progress),
            Ease.InBack => Back(progress),
            Ease.OutBack => 1 - Back(1 - progress),
            Ease.InOutBack => Mirror(Back(Fold(progress)), progress),
            Ease.InElastic => Elastic(progress),
            Ease.OutElastic => 1 - Elastic(1 - progress),
            Ease.InOutElastic => Mirror(Elastic(Fold(progress)), progress),
            Ease.InBounce => Bounce(progress),
            Ease.OutBounce => 1 - Bounce(1 - progress),
            Ease.InOutBounce => Mirror(Bounce(Fold(progress)), progress),
            Ease.Step => 0,
            _ => progress,
        };
    }

    /// <summary>
    /// Climbs from 0 to 1 at the halfway point and back down, so 0.25 and 0.75 both give 0.5.
    /// </summary>
    private static float Fold(float progress) => 1 - MathF.Abs(2 * progress - 1);

    /// <summary>
    /// For InOutQuad, progress 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float Mirror(float folded, float progress) => progress < 0.5f ? folded / 2 : 1 - folded / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Back(float t)
    {
        const float TenPercentOvershoot = 1.70158f;
        // Dips to about -0.1 near t = 0.42 before it rises to 1.
        return t * t * ((TenPercentOvershoot + 1) * t - TenPercentOvershoot);
    }

    private static float Elastic(float t)
    {
        const float Period = 0.3f;
        // The phase is counted back from the end, so the cosine peaks exactly at t = 1.
        return Expo(t) * MathF.Cos((1 - t) * MathF.Tau / Period);
    }

    private static float Bounce(float t)
    {
        // Four parabolas, each half as wide and a quarter as high as the one before.
        var x = (1 - t) * 2.75f;
        // x runs from 2.75 down to 0, so the smallest bounce comes first. At t = 0.5, x is 1.375
        // and the result 0.25 - 0.125² = 0.234.
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - (x - middle) * (x - middle);
    }
}
