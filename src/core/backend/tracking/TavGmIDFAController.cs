using Slingpop.Engine.Devices;
using TavrinGM.Models;
using TavrinGM.RemoteSettings;

namespace TavrinGM;

/// <summary>Decides when to ask for the permission to track, and tells the game the answer. Off iOS it never asks.</summary>
public static class TavGmIDFAController
{
    static readonly TavLog Log = new(nameof(TavGmIDFAController), DebugLevels.Debug);
    static readonly RemoteInt Interval = new("idfaAuthorizationInterval", 3);
    static readonly RemoteInt InitialThreshold = new("idfaAuthorizationInitialThreshold", 1);
    static readonly RemoteBool IsEnabled = new("idfaAuthorizationEnabled", true);
    static readonly RemoteBool HasCustomUi = new("idfaAuthorizationWithCustomUi", false);
    static Action? _callback;

    public static event Action<IDFAAuthorizationStatus>? AuthorizationStatusChanged;

    /// <summary>The game should show its own overlay ahead of the system's prompt: (atStart, isInitial).</summary>
    public static event Action<bool, bool>? IDFACustomUiAuthorizationInitiated;

    /// <summary>The system's prompt is about to show: (atStart, isInitial, the number of tries so far).</summary>
    public static event Action<bool, bool, int>? IDFANativeUiAuthorizationInitiated;

    /// <summary>Set before the scene loads. It counts on iOS only; without one, no permission is needed.</summary>
    public static ITrackingAuthorization? SystemPrompt { get => Device.Platform == DevicePlatform.Ios ? field : null; set; }

    public static IDFAAuthorizationStatus IDFAAuthorizationStatus => SystemPrompt?.Status ?? IDFAAuthorizationStatus.NotNecessary;

    public static bool IDFAAuthorizationRequested
    {
        get => Prefs.GetBool("idfaAuthorizationRequested");
        set => Prefs.SetBool("idfaAuthorizationRequested", value);
    }

    public static bool IDFAAuthorizationInGameInitialShown
    {
        get => Prefs.GetBool("idfaAuthorizationInGameInitialShown");
        set => Prefs.SetBool("idfaAuthorizationInGameInitialShown", value);
    }

    public static int IDFAAuthorizationTotalTryCount
    {
        get => Prefs.GetInt("idfaAuthorizationTotalTryCount");
        set => Prefs.SetInt("idfaAuthorizationTotalTryCount", value);
    }

    static bool IsUndecided => IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined;

    static bool MayRequest => IsEnabled && !IDFAAuthorizationRequested;

    /// <summary>A load-time hook: it runs when the scene has woken, before anything starts.</summary>
    public static void Initialize()
    {
        // A prompt that was left unanswered at the last quit must come again: the services wait for its answer.
        if (IsUndecided)
            IDFAAuthorizationRequested = false;
        UpdateDevicePermission();
    }

    public static bool IsAuthorizationNeeded()
    {
        if (SystemPrompt is null)
            Log.Debug("Request Authorization is ONLY avaliable in iOS");
        return SystemPrompt is not null;
    }

    /// <summary>
    /// Asks if it is time to, and runs the callback when the player has answered, or at once if nothing is asked.
    /// </summary>
    public static void TryToInitiateAuthorization(bool overrideInterval, bool atStart, Action? callback = null)
    {
        _callback = callback;
        if (IsAuthorizationNeeded() && IsUndecided && MayRequest && CountTry(overrideInterval))
        {
            var isInitial = !atStart && !IDFAAuthorizationInGameInitialShown;
            IDFAAuthorizationInGameInitialShown |= isInitial;
            TriggerRequestAuthorization(atStart, isInitial);
        }
        else
        {
            ExecuteCallback();
        }
    }

    public static void TriggerRequestAuthorization(bool atStart, bool isInitial)
    {
        if (HasCustomUi)
            IDFACustomUiAuthorizationInitiated?.Invoke(atStart, isInitial);
        else
            RequestAuthorization(atStart: false, isInitial: false);
    }

    /// <summary>Shows the system's prompt, once for an install. False when it does not, and so no answer will come.</summary>
    public static bool RequestAuthorization(bool atStart, bool isInitial)
    {
        if (!MayRequest)
            return false;
        IDFAAuthorizationRequested = true;
        if (!IsAuthorizationNeeded())
            return false;
        IDFANativeUiAuthorizationInitiated?.Invoke(atStart, isInitial, IDFAAuthorizationTotalTryCount);
        SystemPrompt?.Request(OnAnswered);
        return true;
    }

    public static void ExecuteCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    /// <summary>True for the try that reaches the threshold, and for one in every interval after it.</summary>
    static bool CountTry(bool overrideInterval)
    {
        var pastThreshold = ++IDFAAuthorizationTotalTryCount - InitialThreshold;
        return overrideInterval || (pastThreshold >= 0 && pastThreshold % Math.Max(1, Interval) == 0);
    }

    static void OnAnswered()
    {
        UpdateDevicePermission();
        if (TavGm.HasConfig)
            TavGm.Config.GetAdvertisingId();
        AuthorizationStatusChanged?.Invoke(IDFAAuthorizationStatus);
        ExecuteCallback();
    }

    static void UpdateDevicePermission() => Device.IsTrackingAllowed =
        IDFAAuthorizationStatus is IDFAAuthorizationStatus.NotNecessary or IDFAAuthorizationStatus.Authorized;
}
