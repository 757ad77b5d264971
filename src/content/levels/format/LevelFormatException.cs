namespace Slingpop.Content;

/// <summary>A level file cannot be used. The message says what is wrong, and where.</summary>
public sealed class LevelFormatException(string message, Exception? cause = null) : Exception(message, cause);
