/*
 * Holds the switches that the backend can set for the game. One instance is made at start-up and
 * lives on; each initialize reply is deserialized into a second instance, which CopyFrom then
 * merges into the first. Texts and the minimum version survive a reply that lacks them, but the
 * on/off switches do not.
 */
using System.Text.Json.Serialization;

namespace TavrinGM;

/// <summary>The backend's switches for this game: the start-up values, overlaid by those of the initialize reply.</summary>
public sealed class TavGmGameSettings
{
    /// <summary>
    /// The JSON reader builds a reply through this constructor, so a field missing from the reply
    /// keeps its default of null, 0 or false.
    /// </summary>
    public TavGmGameSettings() { }

    public TavGmGameSettings(string appStoreId, bool legacyMarketingEnabled, bool persistentProgressEnabled)
    {
        AppStoreId = appStoreId;
        LegacyMarketingEnabled = legacyMarketingEnabled;
        PersistentProgressEnabled = persistentProgressEnabled;
    }

    /// <summary>
    /// JsonInclude lets the serializer use the private setter. The attribute's name is the one in
    /// the reply and may differ from the property's, as here, so a property can be renamed without
    /// touching the format.
    /// </summary>
    [JsonInclude, JsonPropertyName("adjustFirstOpenEvent")]
    public string? AdjustFirstOpenEventToken { get; private set; }

    [JsonInclude, JsonPropertyName("adjustFirstLevelCompletedEvent")]
    public string? AdjustFirstLevelCompletedEvent { get; private set; }

    [JsonInclude, JsonPropertyName("adjustInterstitialAttemptEvent")]
    public string? AdjustInterstitialAttemptEvent { get; private set; }

    [JsonInclude, JsonPropertyName("adjustInterstitialShowEvent")]
    public string? AdjustInterstitialShowEvent { get; private set; }

    [JsonInclude, JsonPropertyName("adjustRewardedShowEvent")]
    public string? AdjustRewardedShowEvent { get; private set; }

    [JsonInclude, JsonPropertyName("adjustGiftEvent")]
    public string? AdjustGiftEventToken { get; private set; }

    [JsonInclude, JsonPropertyName("minClientVersion")]
    public float MinClientVersion { get; private set; }

    [JsonInclude, JsonPropertyName("appStoreId")]
    public string? AppStoreId { get; private set; }

    [JsonInclude, JsonPropertyName("trackProgress")]
    public bool TrackProgress { get; private set; }

    [JsonInclude, JsonPropertyName("pushEnabled")]
    public bool PushEnabled { get; private set; }

    [JsonInclude, JsonPropertyName("liveTuneEnabled")]
    public bool LiveTuneEnabled { get; private set; }

    [JsonInclude, JsonPropertyName("leaderboardEnabled")]
    public bool LeaderboardEnabled { get; private set; }

    [JsonInclude, JsonPropertyName("legacyMarketingEnabled")]
    public bool LegacyMarketingEnabled { get; private set; }

    /// <summary>Whether open progress steps outlive a restart. The game decides this, never the backend.</summary>
    public bool PersistentProgressEnabled { get; }

    /// <summary>Takes every switch, but a text or the minimum version only where the other has one.</summary>
    public void CopyFrom(TavGmGameSettings other)
    {
        AdjustFirstOpenEventToken = Newer(other.AdjustFirstOpenEventToken, AdjustFirstOpenEventToken);
        AdjustFirstLevelCompletedEvent = Newer(other.AdjustFirstLevelCompletedEvent, AdjustFirstLevelCompletedEvent);
        AdjustInterstitialAttemptEvent = Newer(other.AdjustInterstitialAttemptEvent, AdjustInterstitialAttemptEvent);
        AdjustInterstitialShowEvent = Newer(other.AdjustInterstitialShowEvent, AdjustInterstitialShowEvent);
        AdjustRewardedShowEvent = Newer(other.AdjustRewardedShowEvent, AdjustRewardedShowEvent);
        AdjustGiftEventToken = Newer(other.AdjustGiftEventToken, AdjustGiftEventToken);
        AppStoreId = Newer(other.AppStoreId, AppStoreId);
        // A missing version reads as 0 and keeps the one held: with 1.5 held, an offer of 0 leaves
        // 1.5 and an offer of 1.6 replaces it.
        if (Math.Abs(other.MinClientVersion) > float.Epsilon)
            MinClientVersion = other.MinClientVersion;
        // A switch is taken as it is, and one missing from the reply reads as false, so it turns
        // off a LegacyMarketingEnabled that was on at start-up.
        TrackProgress = other.TrackProgress;
        PushEnabled = other.PushEnabled;
        LiveTuneEnabled = other.LiveTuneEnabled;
        LeaderboardEnabled = other.LeaderboardEnabled;
        LegacyMarketingEnabled = other.LegacyMarketingEnabled;
    }

    /// <summary>
    /// An empty text counts as missing, so a reply can replace a held text but cannot clear it.
    /// </summary>
    static string? Newer(string? offered, string? held) => string.IsNullOrEmpty(offered) ? held : offered;
}
