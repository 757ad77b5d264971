/*
 * Filters and formats one component's lines before they reach the engine log. Each public logging
 * method pairs a level with an engine channel and leaves the rest to Write, which drops the line
 * unless developer mode is on and the level reaches DebugLevel.
 */
namespace TavrinUtils;

/// <summary>One component's logger. It writes only in developer mode.</summary>
public sealed class TavLog(string? componentName, DebugLevels debugLevel)
{
    string? _componentName = componentName;

    public static bool IsDebugModeOn => App.IsDeveloperMode;

    public DebugLevels DebugLevel { get; set; } = debugLevel;

    /// <summary>Set to the bare name; read as it heads a line.</summary>
    public string ComponentName
    {
        get => string.IsNullOrEmpty(_componentName) ? "" : $"[{_componentName}] ";
        set => _componentName = value;
    }

    public void Debug(string log, string? prefix = "") =>
        Write(DebugLevels.Debug, static line => EngineLog.Warning("[DEBUG] " + line), log, prefix);

    public void Info(string log, string? prefix = "") => Write(DebugLevels.Info, EngineLog.Info, log, prefix);

    public void Warning(string log, string? prefix = "") => Write(DebugLevels.Warning, EngineLog.Warning, log, prefix);

    public void Error(string log, string? prefix = "") => Write(DebugLevels.Error, EngineLog.Error, log, prefix);

    void Write(DebugLevels level, Action<string> channel, string log, string? prefix)
    {
        // ComponentName brings its own trailing space: name Shop with prefix Buy gives "[Shop]
        // [Buy]: text", and without a prefix "[Shop] : text".
        if (IsDebugModeOn && DebugLevel <= level)
            channel(string.IsNullOrEmpty(prefix) ? $"{ComponentName}: {log}" : $"{ComponentName}[{prefix}]: {log}");
    }
}
