namespace Engine;

/// <summary>Reads values that are spread evenly over a particle's life; no keys means no change.</summary>
internal static class LifeKeys
{
    public static float At(this float[] keys, float life)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 1 : keys[0];

        var index = Locate(keys.Length, life, out var fraction);
        return float.Lerp(keys[index], keys[index + 1], fraction);
    }

    public static Color At(this Color[] keys, float life)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? Color.White : keys[0];

        var index = Locate(keys.Length, life, out var fraction);
        return Color.Lerp(keys[index], keys[index + 1], fraction);
    }

    private static int Locate(int count, float life, out float fraction)
    {
        var place = life * (count - 1);
        var index = Math.Min((int)place, count - 2);
        fraction = place - index;
        return index;
    }
}
