namespace TavrinServices;

/// <summary>The services that the analytics hub has a connector for.</summary>
public enum SupportedAnalyticsTools
{
    GameAnalytics = 0,
    EngineAnalytics = 1,
}
