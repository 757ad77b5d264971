namespace Slingpop.LocalBackend;

/// <summary>What a <see cref="LocalServer"/> needs from the program that hosts it.</summary>
public sealed class LocalServerOptions
{
    /// <summary>The folder of <c>backend.json</c> and <c>backend.db</c>; created when absent.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The key that every tracker request must carry. It is kept in memory only.</summary>
    public required string SecretKey { get; init; }

    public required int GameId { get; init; }

    /// <summary>The only source of the server's time. Read on worker threads.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Receives one line for each fault that the server works around. Called on worker threads.</summary>
    public required Action<string> ReportProblem { get; init; }
}
