namespace TavrinNavigation;

/// <summary>What a popup is opened with whose content is prepared before it is shown.</summary>
public class AsyncPopupParams(
    string contentType,
    int waitTimeInSeconds,
    bool showLoadingOverlay,
    string? loadingOverlayContentType = null,
    NavigationType navigationType = NavigationType.Queue,
    bool forceShow = false) : PopupParams(contentType, navigationType, forceShow)
{
    public const int NoTimeLimit = -1;

    /// <summary>Wraps plain parameters, leaving their callbacks and any data of a subclass behind.</summary>
    public AsyncPopupParams(PopupParams popupParams, int waitTimeInSeconds)
        : this(popupParams.ContentType, waitTimeInSeconds, true, null, popupParams.NavigationType, popupParams.ForceShow) { }

    /// <summary>How long the content may take, or <see cref="NoTimeLimit"/>.</summary>
    public int WaitTimeInSeconds { get; } = waitTimeInSeconds;

    public bool ShowLoadingOverlay { get; } = showLoadingOverlay;

    public string LoadingOverlayContentType { get; } =
        string.IsNullOrEmpty(loadingOverlayContentType) ? CommonContentTypes.LoadingOverlay : loadingOverlayContentType;
}
