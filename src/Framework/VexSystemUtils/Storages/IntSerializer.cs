using System.Globalization;

namespace VexSystemUtils;

/// <summary>Stores an integer in a form that reads the same in every language; unreadable text counts as 0.</summary>
[ReflectionClass]
public sealed class IntSerializer : ISerializer<int>
{
    public static bool TryRead(string data, out int value) => int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public int Deserialize(string data)
    {
        if (TryRead(data, out var value))
            return value;

        Log.Error($"{data} is not a valid int");
        return 0;
    }

    public string Serialize(int data) => data.ToString(CultureInfo.InvariantCulture);
}
