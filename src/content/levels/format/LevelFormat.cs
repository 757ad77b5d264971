/*
 * Turns a level's JSON into a LevelFile, in which each piece becomes the record type that its
 * "kind" names. ReadFile deserializes with the shared options, whose modifier, AddPieceKinds,
 * offers the kinds that reflection gathered in PieceKinds. The records check their own values as
 * they are filled, and their complaints arrive here as JSON faults. Faults of syntax, content and
 * file access leave as LevelFormatException, with the place if it is known.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Slingpop.Content;

/// <summary>Reads level files strictly: a misspelt member is a fault, not a default.</summary>
public static class LevelFormat
{
    /// <summary>
    /// AddPieceKinds is only handed over here. It runs once a contract is built, by when
    /// PieceKinds, which is initialized after this field, is filled.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new PointConverter(), new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddPieceKinds } },
    };

    /// <summary>Every kind of piece, by its name in a file.</summary>
    public static IReadOnlyDictionary<string, Type> PieceKinds { get; } = typeof(Piece).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<PieceKindAttribute>(), (type, kind) => (kind.Name, type))
        .ToDictionary();

    /// <exception cref="LevelFormatException">The file cannot be read, or does not describe a level.</exception>
    public static LevelFile ReadFile(string path)
    {
        try
        {
            // JSON that is only the word null gives null without a fault. The exception thrown for
            // it matches none of the catches below.
            return JsonSerializer.Deserialize<LevelFile>(File.ReadAllText(path), Options)
                ?? throw new LevelFormatException("It holds no level.");
        }
        catch (JsonException fault)
        {
            throw new LevelFormatException($"line {fault.LineNumber + 1}, {fault.Path}: {WithoutPlace(fault.Message)}", fault);
        }
        catch (NotSupportedException fault)
        {
            // Keeps what WithoutPlace cuts off, from "Path:" on; it is empty if the message names
            // no place.
            var place = fault.Message[WithoutPlace(fault.Message).Length..].Trim();
            throw new LevelFormatException($"A piece has no \"kind\". {place}", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LevelFormatException(fault.Message, fault);
        }
    }

    static string WithoutPlace(string message) => message.Split(" Path: ")[0];

    static void AddPieceKinds(JsonTypeInfo type)
    {
        // The modifier is called for other types' contracts too, which must stay as they are.
        if (type.Type != typeof(Piece))
            return;
        type.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "kind" };
        foreach (var (name, kind) in PieceKinds)
            type.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, name));
    }
}
