/*
 * Hands each message to the subscribers of Written, synchronously on the caller's thread, and
 * drops it when there are none; an exception travels as its ToString text, which includes stack
 * and inner exceptions.
 */
namespace Slingpop.Engine;

public enum LogChannel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's log channels. The host decides where the lines go.</summary>
public static class EngineLog
{
    public static event Action<LogChannel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogChannel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogChannel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogChannel.Error, message);

    public static void Exception(Exception exception) => Written?.Invoke(LogChannel.Exception, exception.ToString());
}
