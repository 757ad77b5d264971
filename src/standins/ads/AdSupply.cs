/*
 * Plays the part of an ad network. Load waits for the set time and then calls one of its two
 * callbacks. Show posts Start, which either refuses or lets Play build the ad, add it to the
 * scene, hand it to the caller and report the impression. Nothing here remembers whether an ad is
 * loaded, so the caller keeps that and passes it to Show.
 */
namespace Slingpop.StandIns;

/// <summary>Loads and plays placeholder ads, or fails to, as the settings say. It always answers in a later frame.</summary>
sealed class AdSupply(PlaceholderAdSettings settings, Action<AdImpression> reportImpression)
{
    const string Network = "placeholder";

    static readonly AdError NoFill = new(509, "No ad to give");
    static readonly AdError LoadFailure = new(510, "The load failed");
    static readonly AdError Offline = new(520, "No connection");
    static readonly AdError NotLoaded = new(530, "No ad is loaded");
    static readonly AdError ShowFailure = new(531, "The ad could not be played");

    int _playedCount;

    public bool LogsRequests { get; set; }

    /// <summary>
    /// Ignoring the time scale lets the wait run out even while the game's clock is stopped.
    /// </summary>
    public static void After(float seconds, Action action) =>
        CoroutineController.DoAfterGivenTime(seconds, action, ignoreTimeScale: true);

    public void Load(Action loaded, Action<AdError> failed) => After(settings.LoadSeconds, () =>
    {
        if (LogsRequests)
            EngineLog.Info($"Placeholder ads: a load ends as {settings.Load}.");
        // The connection is looked at when the wait ends, not when it starts, and being offline
        // outweighs the chosen outcome.
        if (!InternetConnectionController.HasConnection)
            failed(Offline);
        else if (settings.Load == LoadOutcome.Fill)
            loaded();
        else
            failed(settings.Load == LoadOutcome.NoFill ? NoFill : LoadFailure);
    });

    /// <summary>
    /// The value of isLoaded is fixed at the call, whereas the show outcome and App.IsCovered are
    /// read only when Start runs.
    /// </summary>
    public void Show(AdFormat format, bool isLoaded, Action<FullScreenAd> started, Action<AdError> failed) =>
        MainThread.Post(() => Start(format, isLoaded, started, failed));

    public void CountImpression(AdFormat format)
    {
        var (unit, dollars) = format switch
        {
            AdFormat.Banner => ("banner", 0.0002),
            AdFormat.Interstitial => ("interstitial", 0.004),
            _ => ("rewarded_video", 0.01),
        };
        reportImpression(new AdImpression(unit, Network, "Default", dollars));
    }

    /// <summary>
    /// App.IsCovered turns down a second ad while one is on screen, since a GameCover sets the
    /// cover. A show outcome other than Fail or Play calls neither callback.
    /// </summary>
    void Start(AdFormat format, bool isLoaded, Action<FullScreenAd> started, Action<AdError> failed)
    {
        if (!isLoaded)
            failed(NotLoaded);
        else if (settings.Show == ShowOutcome.Fail || App.IsCovered)
            failed(ShowFailure);
        else if (settings.Show == ShowOutcome.Play)
            Play(format, started);
    }

    void Play(AdFormat format, Action<FullScreenAd> started)
    {
        // The commercials take turns: with four of them, the fifth play has index 4 % 4 = 0 and
        // shows the first again.
        var commercial = Commercial.All[_playedCount++ % Commercial.All.Count];
        // The caller receives the ad before its impression is reported.
        started(Scene.Add(FullScreenAdLayout.Build(format, commercial, settings.PlaySeconds)).Get<FullScreenAd>());
        CountImpression(format);
    }
}
