using System.Globalization;

namespace VexSystemUtils;

/// <summary>Stores a float in a form that reads the same in every language; unreadable text counts as 0.</summary>
[ReflectionClass]
public sealed class FloatSerializer : ISerializer<float>
{
    public static bool TryRead(string data, out float value) =>
        float.TryParse(data, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value);

    public float Deserialize(string data)
    {
        if (TryRead(data, out var value))
            return value;

        Log.Error($"{data} is not a valid float");
        return 0;
    }

    public string Serialize(float data) => data.ToString(CultureInfo.InvariantCulture);
}
