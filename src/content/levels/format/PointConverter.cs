/*
 * Reads a vector from a JSON array of exactly two numbers, each from -100 to 100, and writes it in
 * the same shape.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A point or a size in a level file is written [x, y].</summary>
sealed class PointConverter : JsonConverter<Vector2>
{
    const float Reach = 100;

    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw NotAPoint();
        // Arguments are evaluated from left to right, so x is read before y. Each call moves the
        // reader on by one token, and the next must be the closing bracket: [1] and [1, 2, 3] both
        // fail.
        var point = new Vector2(ReadCoordinate(ref reader), ReadCoordinate(ref reader));
        return reader.Read() && reader.TokenType == JsonTokenType.EndArray ? point : throw NotAPoint();
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y });

    static float ReadCoordinate(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number
            ? Checks.InRange(reader.GetSingle(), -Reach, Reach)
            : throw NotAPoint();

    static JsonException NotAPoint() => Checks.Complaint("A point is written [x, y].");
}
