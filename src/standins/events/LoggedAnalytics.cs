/*
 * Writes the calls of three analytics interfaces to one event file, told apart by the service name
 * on each line. The interfaces are implemented explicitly, so callers must hold the object as one
 * of them.
 */
namespace Slingpop.StandIns;

/// <summary>Stands in for the three analytics services, each under its own name in the event file.</summary>
public sealed class LoggedAnalytics(EventFile file) : IEngineAnalytics, IDesignAnalytics, IAppAnalytics
{
    string _userId = "";

    object IAppAnalytics.DefaultApp => this;

    void IEngineAnalytics.SendCustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        file.Write("engine", name, parameters);

    void IDesignAnalytics.SetCustomUserId(string userId) => _userId = userId;

    /// <summary>
    /// The user id goes out only with this event, so SetCustomUserId has to come before Start.
    /// </summary>
    void IDesignAnalytics.Start() => file.Write("design", "start", [new("userId", _userId)]);

    void IDesignAnalytics.SendDesignEvent(string id) => file.Write("design", id);

    Task<DependencyStatus> IAppAnalytics.CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    void IAppAnalytics.LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        file.Write("app", name, parameters);
}
