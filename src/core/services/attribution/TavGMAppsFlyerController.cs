/*
 * Forwards game, ad and tracking-prompt events to the attribution service passed to the
 * constructor. Start hooks the handlers to the static events of the ad and tracking controllers,
 * then configures and starts the service, and leaves the first-session report until the backend
 * client is initialized. The ad handlers turn what they are told into an event name and send it
 * through Report, which other classes can also call directly.
 */
using Slingpop.Engine.Devices;
using TavrinGM;
using TavrinGM.Models;

namespace TavrinServices;

/// <summary>Tells the attribution service of the game's events, and the backend where this installation came from.</summary>
public sealed partial class TavGMAppsFlyerController(IAttribution service, AttributionSettings settings)
    : SingletonBehaviour<TavGMAppsFlyerController>
{
    static readonly TavLog Log = new(nameof(TavGMAppsFlyerController), DebugLevels.Debug);

    /// <summary>
    /// Set when the system prompt is shown and read again when the status changes, so that both
    /// reports carry the same flags and count. Until then it is the default value: no result, both
    /// flags false, count 0.
    /// </summary>
    TrackingDecision _lastPrompt;

    public void Report(string eventName, Dictionary<string, string>? eventValues = null) =>
        service.SendEvent(eventName, eventValues);

    public void SendLevelReachedEvent(int levelReached)
    {
        Log.Debug("Sending level reached event: " + levelReached);
        Report($"level_reached_{levelReached}");
    }

    protected override void OnAwake() { }

    protected override void Start()
    {
        if (TavGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
        {
            TavGmIDFAController.IDFANativeUiAuthorizationInitiated += OnSystemPromptShown;
            TavGmIDFAController.AuthorizationStatusChanged += status =>
                ReportAuthorization(_lastPrompt with { Result = $"{status}" });
        }
        TavAdController.InterstitialStartAttempted += () => Report(AdEventNames.InterstitialAttempt);
        TavAdController.AdStarted += OnAdStarted;
        TavAdController.RewardedVideoFinished += OnRewardedVideoFinished;
        TavAdController.AdRequestResult += OnAdRequestResult;
        StartService();
        TavGmControllerBase.DoAfterInitialized(ReportFirstSession);
    }

    void StartService()
    {
        service.SetDebugMode(false);
        service.SetCustomerUserId(DeviceUtility.GetDeviceUniqueId());
        if (Device.AppIdentifier == "")
        {
            Log.Warning("Appsflyer cannot be initialized since AndroidId cannot be found in the project.");
        }
        else
        {
            service.SetCollectsAndroidId(true);
            service.Initialize(settings.DeveloperKey, Device.AppIdentifier, this);
        }
        service.Start();
    }

    void ReportFirstSession()
    {
        if (TavGm.Config.IsFirstSession)
            Report("FirstSession", new() { ["Source"] = TavGm.Config.GetNonEmptyRefSource() });
    }

    void OnAdStarted(AdFormat format)
    {
        if (AdEventNames.StartOf(format) is { } eventName)
            Report(eventName);
    }

    /// <summary>
    /// Counts a banner as watched when a request for it is filled; results for other formats are
    /// ignored here.
    /// </summary>
    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            Report(AdEventNames.BannerWatched);
    }

    void OnRewardedVideoFinished(string source, AdUserResult result)
    {
        if (string.IsNullOrEmpty(source))
            Log.Warning("Video source is EMPTY!");
        else
            Report(AdEventNames.RewardedVideoDetails, new() { ["Reason"] = source, ["Result"] = $"{result}" });
    }

    void OnSystemPromptShown(bool atStart, bool isInitial, int count) =>
        ReportAuthorization(_lastPrompt = new TrackingDecision("Initiated", atStart, isInitial, count));

    /// <summary>
    /// Waits for the backend client because ToTexts reads TavGm.Config. The decision is a value
    /// captured by the lambda, so a later prompt does not change a report that is still waiting.
    /// </summary>
    void ReportAuthorization(TrackingDecision decision) =>
        TavGm.DoAfterInitialized(() => Report("ATTNativeOverlay", decision.ToTexts()));
}
