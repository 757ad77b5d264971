namespace TavrinServices;

/// <summary>What the analytics and attribution services both call the ad events.</summary>
static class AdEventNames
{
    public const string InterstitialAttempt = "InterstitialAttempt";
    public const string BannerWatched = "BannerWatched";
    public const string RewardedVideoDetails = "RewardedVideoDetails";

    /// <summary>Null for a format whose start is not reported.</summary>
    public static string? StartOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "InterstitialShow",
        AdFormat.RewardedVideo => "RewardedShow",
        _ => null,
    };
}
