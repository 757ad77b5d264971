namespace TavrinServices;

/// <summary>The outside service that takes events by name, with any parameters.</summary>
public interface IEngineAnalytics
{
    void SendCustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
