using TavrinGM;

namespace TavrinNavigation;

/// <summary>Opens the screens that the backend client asks for: the demand to update, and the tracking pre-prompt.</summary>
public static class CommonUiController
{
    static bool _openedAtStart;
    static bool _isInitial;

    /// <summary>Called once, before the scene loads.</summary>
    public static void Initialize()
    {
        TavGmControllerBase.UpdateRequired += OnUpdateRequired;
        TavGmIDFAController.IDFACustomUiAuthorizationInitiated += OnPrePromptRequested;
    }

    static void OnUpdateRequired() => Nav.Popup.Register(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack);

    static void OnPrePromptRequested(bool openedAtStart, bool isInitial)
    {
        (_openedAtStart, _isInitial) = (openedAtStart, isInitial);
        Nav.Overlay.Closed -= OnOverlayClosed;
        if (Nav.Overlay.ActiveOverlayView is null)
            OpenPrePrompt();
        else
            Nav.Overlay.Closed += OnOverlayClosed;
    }

    static void OnOverlayClosed(string contentType)
    {
        Nav.Overlay.Closed -= OnOverlayClosed;
        OpenPrePrompt();
    }

    static void OpenPrePrompt() => Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(_openedAtStart, _isInitial));
}
