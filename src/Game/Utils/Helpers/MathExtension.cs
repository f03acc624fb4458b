namespace Game.Utils;

/// <summary>Values that swing between 0 and 1 as time passes.</summary>
public static class MathExtension
{
    public static float SinTime(float speed) => Swing(Time.Elapsed * speed);

    public static float UnscaledSinTime(float speed) => Swing(Time.UnscaledElapsed * speed);

    private static float Swing(double phase) => (float)(Math.Sin(phase) + 1) / 2;
}
