using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>A sprite in a data file is written as its name, and must exist.</summary>
sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { } name && Sprite.Exists(name)
            ? Sprite.Get(name)
            : throw Checks.Complaint($"There is no sprite \"{reader.GetString()}\".");

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
