/*
 * Translates between a Color and its hexadecimal text for the JSON serializer, refusing text that
 * does not parse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A colour in a data file is written #rrggbb or #rrggbbaa.</summary>
sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw Checks.Complaint("A colour is written #rrggbb or #rrggbbaa.");

    /// <summary>
    /// Alpha is written even when opaque, so a colour read as #rrggbb comes back with ff at its
    /// end.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{Byte(value.R):x2}{Byte(value.G):x2}{Byte(value.B):x2}{Byte(value.A):x2}");

    /// <summary>
    /// Expects 0 to 1: 0.5 gives 127.5, rounded to 128 and written 80. A channel above 1 would
    /// exceed two digits.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(channel * byte.MaxValue);
}
