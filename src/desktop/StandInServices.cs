using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Desktop;

/// <summary>Chooses what plays each outside service. A real one would take its stand-in's place here.</summary>
static class StandInServices
{
    public static OutsideServices Create(SessionOptions options)
    {
        var events = new EventFile(options.DataDirectory);
        var analytics = new LoggedAnalytics(events);
        // The three analytics roles get the same object, so replacing one role leaves the other
        // two logging.
        return new OutsideServices
        {
            Ads = new PlaceholderMediation(options.Settings.PlaceholderAds),
            AdSettings = options.Settings.Ads,
            EngineAnalytics = analytics,
            DesignAnalytics = analytics,
            AppAnalytics = analytics,
            Attribution = new LoggedAttribution(events),
            AttributionSettings = options.Settings.Attribution,
            Social = new LoggedSocialEvents(events),
            StoreReview = new PlaceholderReview(),
            TrackingAuthorization = new PlaceholderTrackingPrompt(),
        };
    }
}
