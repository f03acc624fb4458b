namespace Engine;

/// <summary>Reads values that are spread evenly over a particle's life; no keys means no change.</summary>
internal static class LifeKeys
{
    public static float At(this float[] keys, float life)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 1 : keys[0];

        var place = life * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return float.Lerp(keys[index], keys[index + 1], place - index);
    }
}
