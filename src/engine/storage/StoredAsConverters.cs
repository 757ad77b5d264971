/*
 * Stores a type that implements IStoredAs of itself as its record, and rebuilds it from that
 * record on reading. The serializer asks the factory about a type, and the factory closes the
 * nested converter over the contract's two arguments by reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Engine.Storage;

/// <summary>Teaches the serializer <see cref="IStoredAs{TSelf, TRecord}"/>.</summary>
sealed class StoredAsConverters : JsonConverterFactory
{
    public override bool CanConvert(Type type) => FindContract(type) is not null;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        FindContract(type) is { } contract
            ? (JsonConverter?)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(contract.GenericTypeArguments))
            : null;

    /// <summary>
    /// The first argument must be the type itself, so a class that only inherits its base's
    /// contract is not matched.
    /// </summary>
    static Type? FindContract(Type type) => type.GetInterfaces().FirstOrDefault(contract =>
        contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IStoredAs<,>)
        && contract.GenericTypeArguments[0] == type);

    sealed class Converter<TSelf, TRecord> : JsonConverter<TSelf> where TSelf : IStoredAs<TSelf, TRecord>
    {
        public override TSelf Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var record = JsonSerializer.Deserialize<TRecord>(ref reader, options) ?? throw new JsonException();
            try
            {
                return TSelf.FromRecord(record);
            }
            catch (ArgumentException exception)
            {
                // A record that FromRecord refuses then fails as malformed JSON does, with a
                // JsonException.
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, TSelf value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ToRecord(), options);
    }
}
