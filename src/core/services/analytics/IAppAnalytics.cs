namespace TavrinServices;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The outside service that counts watched ads and their revenue.</summary>
public interface IAppAnalytics
{
    /// <summary>There once the dependencies are available.</summary>
    object DefaultApp { get; }

    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}
