/*
 * Sets up System.Text.Json once for writing and again, as a stricter copy, for reading, so both
 * share the converters and the hook that picks and orders each type's members.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Slingpop.Engine.Storage;

/// <summary>The serializer settings behind <see cref="Json"/>.</summary>
static class RecordFormat
{
    public static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NeverNullText(), new StoredAsConverters() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembersBaseFirst } },
    };

    /// <summary>Refuses a null where the record declares that there is none.</summary>
    public static readonly JsonSerializerOptions Reading = new(Writing) { RespectNullableAnnotations = true };

    static void KeepStoredMembersBaseFirst(JsonTypeInfo type)
    {
        // Loops over a copy, since removing from the list being enumerated would throw.
        foreach (var member in type.Properties.ToArray())
        {
            // With neither a setter nor a matching constructor parameter, a value could not be
            // read back, so it is not written.
            if (member is { Set: null, AssociatedParameter: null })
                type.Properties.Remove(member);
            else
                member.Order = Depth(member.DeclaringType);
        }
    }

    /// <summary>
    /// Counts base types: object gives 0, a class directly on it 1, its subclass 2; lower orders
    /// are written first.
    /// </summary>
    static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;

    sealed class NeverNullText : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would deal with null itself and bypass both methods below.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
