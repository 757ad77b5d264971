namespace TavrinUtils;

/// <summary>Bounds were asked of a kind of stat that has none.</summary>
public sealed class CustomStatException(Type kind) : Exception($"Given Type: {kind.Name} is NOT numerical");
