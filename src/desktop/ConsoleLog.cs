namespace Slingpop.Desktop;

/// <summary>Writes the engine's log to the console.</summary>
static class ConsoleLog
{
    /// <summary>Errors and exceptions are always written.</summary>
    public static void Attach(bool everything) => EngineLog.Written += (channel, text) =>
    {
        var isFault = channel is LogChannel.Error or LogChannel.Exception;
        if (isFault || everything)
            (isFault ? Console.Error : Console.Out).WriteLine($"{channel.ToString().ToLowerInvariant()}: {text}");
    };
}
