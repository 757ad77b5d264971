namespace TavrinNavigation;

/// <summary>A popup that prepares its content behind a loading overlay, and shows only once that is ready.</summary>
public abstract class AsyncPopupView : PopupView
{
    const float DeadlineCheckSeconds = 0.1f;

    static readonly TavLog Log = new("AsyncPopupView", DebugLevels.Info);

    IEnumerator<Wait>? _contentInitializationCoroutine;
    IEnumerator<Wait>? _waitTimerCoroutine;
    bool _popupOpened;

    protected AsyncPopupParams? PopupParams { get; private set; }

    bool IsLoadingOverlayShown =>
        PopupParams is { ShowLoadingOverlay: true } && Nav.Overlay.IsShown(PopupParams.LoadingOverlayContentType);

    public override bool OpenPopup(PopupParams popupParams)
    {
        _popupOpened = false;
        PopupParams = popupParams as AsyncPopupParams ?? new AsyncPopupParams(popupParams, AsyncPopupParams.NoTimeLimit);
        Initialize(PopupParams);
        if (!CheckRequiredConditions(popupParams as AsyncPopupParams))
        {
            if (IsOpen)
                Close();
            return false;
        }

        if (PopupParams.ShowLoadingOverlay)
        {
            var overlay = PopupParams.LoadingOverlayContentType;
            Nav.Overlay.Open(new OverlayParams(overlay, showBackgroundImage: false, animationEnabled: false));
        }
        InitiateAsyncOperations(PopupParams.WaitTimeInSeconds);
        return true;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        _popupOpened = true;
    }

    public override void CloseButtonClicked()
    {
        if (_popupOpened)
            base.CloseButtonClicked();
    }

    public override void Close()
    {
        AbandonPreparation();
        base.Close();
    }

    public override void ClosePopupNow()
    {
        AbandonPreparation();
        base.ClosePopupNow();
    }

    /// <summary>Whether the popup can be shown now. The parameters are missing when it was opened with plain ones.</summary>
    protected virtual bool CheckRequiredConditions(AsyncPopupParams? asyncPopupParams) => true;

    /// <summary>Prepares the content while the view is still inactive, and ends when it is ready.</summary>
    protected virtual IEnumerator<Wait> InitializeContent()
    {
        yield return Wait.NextFrame;
    }

    static void Stop(ref IEnumerator<Wait>? routine)
    {
        CoroutineController.StopCoroutine(routine);
        routine = null;
    }

    void InitiateAsyncOperations(int waitTimeInSeconds)
    {
        if (waitTimeInSeconds != AsyncPopupParams.NoTimeLimit)
            CoroutineController.StartCoroutine(_waitTimerCoroutine = WaitTimer(Time.UtcNow.AddSeconds(waitTimeInSeconds)));

        var content = _contentInitializationCoroutine = InitializeContent();
        CoroutineController.StartCoroutine(content, onFinished: isStopped => OnContentFinished(content, isStopped));
    }

    IEnumerator<Wait> WaitTimer(DateTime toBeClosedAt)
    {
        while (toBeClosedAt >= Time.UtcNow)
            yield return Wait.RealSeconds(DeadlineCheckSeconds);
        Log.Info("Waiting timer has finished. Closing popup!");
        ClosePopup();
    }

    void OnContentFinished(IEnumerator<Wait> content, bool isStopped)
    {
        if (content != _contentInitializationCoroutine || PopupParams is null)
            return;

        // Not stopped by this view, so it failed: the player must not be left behind the loading overlay.
        if (isStopped)
        {
            ClosePopup();
            return;
        }

        _contentInitializationCoroutine = null;
        Stop(ref _waitTimerCoroutine);
        if (IsLoadingOverlayShown)
        {
            Nav.Overlay.Closed += OnLoadingPopupClosed;
            Nav.Overlay.Close(PopupParams.LoadingOverlayContentType);
        }
        else
        {
            OnLoadingPopupClosed(PopupParams.LoadingOverlayContentType);
        }
    }

    void OnLoadingPopupClosed(string contentType)
    {
        if (contentType != PopupParams?.LoadingOverlayContentType)
            return;
        Nav.Overlay.Closed -= OnLoadingPopupClosed;
        base.OpenPopup(PopupParams);
    }

    void AbandonPreparation()
    {
        Nav.Overlay.Closed -= OnLoadingPopupClosed;
        if (_contentInitializationCoroutine is null || PopupParams is null)
            return;

        Stop(ref _contentInitializationCoroutine);
        Stop(ref _waitTimerCoroutine);
        // Only the loading overlay is this view's to close: any other overlay up now was opened by someone else.
        if (IsLoadingOverlayShown)
            Nav.Overlay.Close(PopupParams.LoadingOverlayContentType);
    }
}
