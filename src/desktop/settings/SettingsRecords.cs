/*
 * Builds the typed settings from the merged JSON, one method for each section or nested object.
 * Each takes a SettingsSection that knows its own path, and asks it for members by name and kind.
 * A missing or unfit member throws a SettingsValueException naming that path, which SettingsReader
 * turns into a StartupException, so no partly filled record gets out.
 */
using Slingpop.Engine.Devices;
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Desktop;

/// <summary>
/// From the merged settings to their records, member by member. Written out by hand: a serializer's set-up for these
/// records took longer than all the rest of the reading.
/// </summary>
static class SettingsRecords
{
    /// <summary>
    /// Members are read in the order written, so of several faults the first one here is reported.
    /// </summary>
    public static DesktopSettings Read(SettingsSection settings) => new()
    {
        Window = Window(settings.Section("window")),
        Device = Device(settings.Section("device")),
        Backend = Backend(settings.Section("backend")),
        Ads = Ads(settings.Section("ads")),
        PlaceholderAds = PlaceholderAds(settings.Section("placeholderAds")),
        Attribution = new AttributionSettings { DeveloperKey = settings.Section("attribution").Text("developerKey") },
    };

    /// <summary>
    /// Names match in any case: "gpu" gives RendererChoice.Gpu.
    /// </summary>
    static WindowSettings Window(SettingsSection window) => new(window.Choice<RendererChoice>("renderer"));

    static DeviceSettings Device(SettingsSection device) =>
        new(device.Choice<DevicePlatform>("platform"), device.Text("appIdentifier"));

    static BackendSettings Backend(SettingsSection backend) => new()
    {
        GameId = backend.Whole("gameId"),
        SecretKey = backend.Text("secretKey"),
        PingAddress = backend.Text("pingAddress"),
        AndroidStoreUrl = backend.Text("androidStoreUrl"),
        AppStoreUrl = backend.Text("appStoreUrl"),
    };

    static AdSettings Ads(SettingsSection ads) => new()
    {
        PlatformName = ads.Text("platformName"),
        Environment = ads.Choice<TavAd.AdEnvironment>("environment"),
        AdUnitKeys = ads.Sections("adUnitKeys", AdUnit),
        Gdpr = Consent(ads.Section("gdpr")),
        Ccpa = Consent(ads.Section("ccpa")),
        AndroidPrivacyPolicyLink = ads.Text("androidPrivacyPolicyLink"),
        IosPrivacyPolicyLink = ads.Text("iosPrivacyPolicyLink"),
        RewardedVideoWaitTimeout = ads.Whole("rewardedVideoWaitTimeout"),
        NoFillErrors = ads.Wholes("noFillErrors"),
    };

    static AdSettings.AdUnit AdUnit(SettingsSection unit) => new()
    {
        AppIdentifier = unit.Text("appIdentifier"),
        Platform = unit.Choice<DevicePlatform>("platform"),
        Environment = unit.Choice<TavAd.AdEnvironment>("environment"),
        GameId = unit.Text("gameId"),
    };

    static TavAd.ConsentSettings Consent(SettingsSection consent) =>
        new(consent.Texts("locations"), consent.Switch("autoConsent"));

    /// <summary>
    /// Passed by position: the two Number calls could be swapped and still compile.
    /// </summary>
    static PlaceholderAdSettings PlaceholderAds(SettingsSection ads) => new(
        ads.Choice<LoadOutcome>("load"),
        ads.Number("loadSeconds"),
        ads.Choice<ShowOutcome>("show"),
        ads.Number("playSeconds"));
}
