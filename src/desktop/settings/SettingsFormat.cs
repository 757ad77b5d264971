using System.Text.Json.Serialization;

namespace Slingpop.Desktop;

/// <summary>The settings' JSON shape, generated at build time so that reading it does not slow the start.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameSettings))]
partial class SettingsFormat : JsonSerializerContext;
