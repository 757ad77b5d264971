/*
 * Explains the tracking permission with an Allow and a Later button, and keeps the banner off the
 * screen meanwhile. Open hooks the tracking and ad events, and Close unhooks them and undoes the
 * glow and the hiding. Either button goes through Decide, which reports the answer. Allow then
 * asks the system, whose status change dismisses the overlay, while Later, or an Allow that brings
 * no prompt, dismisses it and runs the controller's callback. _lastBannerVisibility and the hiding
 * routine carry the banner's state from Open to Close.
 */
using TavrinGM;
using TavrinGM.Models;
using TavrinGM.RemoteSettings;
using TavrinServices;

namespace TavrinNavigation;

/// <summary>Says why the permission to track helps, before the system asks for it. The banner stays hidden meanwhile.</summary>
public sealed class IDFAAuthorizationOverlay : OverlayView
{
    const string TotalShowCountKey = "attOverlayTotalShowCountKey";
    const string EventName = "ATTCustomOverlay";
    const float GlowSeconds = 0.6f;
    const float BannerHidingInterval = 0.1f;

    static readonly TavLog Log = new(nameof(IDFAAuthorizationOverlay), DebugLevels.Debug);
    static readonly RemoteString DescriptionString = new("idfaAuthorizationDesc", "97% of users want to see tailored ads.");
    static readonly RemoteString HeaderString = new(
        "idfaAuthorizationHeader", "<b><color=#02CE55>Allow now</color></b>, so you will not be distracted by random ads later!");

    Tween? _glowTween;
    Color _initialGlowColor;
    Routine? _toggleBannerEnumerator;

    // The banner was up, or came up, while the overlay was: it is shown again on closing.
    bool _lastBannerVisibility;

    public required Text HeaderText { get; init; }

    public required Text DescriptionText { get; init; }

    public required Button AllowButton { get; init; }

    public required Button LaterButton { get; init; }

    /// <summary>Pulses while the overlay waits for an answer.</summary>
    public required Image GlowImage { get; init; }

    static int TotalShowCount
    {
        get => Prefs.GetInt(TotalShowCountKey);
        set => Prefs.SetInt(TotalShowCountKey, value);
    }

    /// <summary>
    /// False also when the overlay was opened with plain OverlayParams.
    /// </summary>
    bool OpenedAtStart => OverlayParams is IDFAAuthorizationOverlayParams { OpenedAtStart: true };

    bool IsInitial => OverlayParams is IDFAAuthorizationOverlayParams { IsInitial: true };

    public override void Open(OverlayParams overlayParams)
    {
        TotalShowCount++;
        base.Open(overlayParams);
        TavGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        TavAdController.BannerVisibilityStateChanged += OnBannerVisibilityStateChanged;
        TavAdController.AdRequestResult += OnAdRequestResult;
        // Cleared before the check, since KeepBannerHidden sets it; a value left from an earlier
        // showing would bring up a banner that was not there.
        _lastBannerVisibility = false;
        if (TavAdController.Instance.IsBannerVisible)
            KeepBannerHidden();

        ToggleButtons(true);
        (HeaderText.Value, DescriptionText.Value) = (HeaderString, DescriptionString);
        // Each fade takes 0.6 seconds and the Yoyo loop plays it back, so a full pulse lasts 1.2
        // seconds.
        _glowTween = GlowImage.TweenColor(GlowImage.Color.WithAlpha(0), GlowSeconds).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>
    /// The handlers go first, so that the banner shown again by RestoreBanner cannot start the
    /// hiding anew.
    /// </summary>
    public override void Close()
    {
        TavGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        TavAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        TavAdController.AdRequestResult -= OnAdRequestResult;
        base.Close();
        StopGlow();
        RestoreBanner();
    }

    protected override void Awake()
    {
        _initialGlowColor = GlowImage.Color;
        AllowButton.Clicked += AllowClicked;
        LaterButton.Clicked += LaterClicked;
    }

    /// <summary>
    /// Has no end of its own: RestoreBanner stops it. It waits before it hides, so the first hiding
    /// comes 0.1 seconds after the start.
    /// </summary>
    static IEnumerator<Wait> HideBannerAgainAndAgain()
    {
        while (true)
        {
            yield return Wait.RealSeconds(BannerHidingInterval);
            TavAdController.Instance.ToggleBannerVisibility(false);
        }
    }

    void AllowClicked()
    {
        StopGlow();
        Decide("Allow");
        // The system's answer closes the overlay, and where no prompt follows none will come.
        if (!TavGmIDFAController.RequestAuthorization(OpenedAtStart, IsInitial))
            GoOnWithoutPrompt();
    }

    void LaterClicked()
    {
        Decide("Later");
        GoOnWithoutPrompt();
    }

    void GoOnWithoutPrompt()
    {
        Dismiss();
        TavGmIDFAController.ExecuteCallback();
    }

    void Decide(string answer)
    {
        ToggleButtons(false);
        // ToParameters reads TavGm.Config, so the report waits until the backend client is
        // initialized. The count already includes this showing, because Open raises it first.
        TavGm.DoAfterInitialized(() =>
        {
            var decision = new TrackingDecision(answer, OpenedAtStart, IsInitial, TotalShowCount);
            Log.Debug($"{EventName}: {string.Join(", ", decision.ToTexts())}");
            TavAnalyticsController.Report(EventName, parameters: decision.ToParameters());
            TavGMAppsFlyerController.Instance.Report(EventName, decision.ToTexts());
        });
    }

    void ToggleButtons(bool areOn) => AllowButton.IsInteractable = LaterButton.IsInteractable = areOn;

    void StopGlow()
    {
        // Killing the tween leaves the colour wherever the fade had got to, so it is set back by
        // hand, at full alpha whatever the initial one was.
        _glowTween?.Kill();
        GlowImage.Color = _initialGlowColor.WithAlpha(1);
    }

    void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) => Dismiss();

    void OnBannerVisibilityStateChanged(bool isVisible)
    {
        Log.Debug($"****** OnBannerVisibilityStateChanged: {isVisible}");
        if (isVisible)
            KeepBannerHidden();
    }

    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            KeepBannerHidden();
    }

    void KeepBannerHidden()
    {
        _lastBannerVisibility = true;
        // Several banner events may come during one showing; only the first starts a routine.
        _toggleBannerEnumerator ??= StartRoutine(HideBannerAgainAndAgain());
    }

    void RestoreBanner()
    {
        _toggleBannerEnumerator?.Stop();
        _toggleBannerEnumerator = null;
        if (_lastBannerVisibility)
            TavAdController.Instance.ToggleBannerVisibility(true);
    }
}
