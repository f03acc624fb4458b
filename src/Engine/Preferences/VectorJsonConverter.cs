/*
 * Converts a Vector2 by way of the private Point, whose Saved attributes supply the keys, so (1.5,
 * 2) is written with x 1.5, y 2 and z 0.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Saves a position as <c>x</c>, <c>y</c> and a depth <c>z</c> that is always 0.</summary>
internal sealed class VectorJsonConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A z in the JSON is dropped, and an absent x or y stays 0.
        var point = JsonSerializer.Deserialize<Point>(ref reader, options);
        return new Vector2(point.X, point.Y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Point(value.X, value.Y, 0), options);

    private readonly record struct Point(
        [property: Saved("x")] float X,
        [property: Saved("y")] float Y,
        [property: Saved("z")] float Z);
}
