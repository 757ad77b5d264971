namespace TavrinNavigation;

public partial class PopupManager
{
    readonly StackQueue<ViewInfo> _waitStackQueue = new();
    Routine? _openFromQueueCoroutine;
    IPanelAnimationsHandler? _awaitedPanel;

    /// <summary>A popup has been accepted into the wait list.</summary>
    public event Action? IncomingPopupScreen;

    /// <summary>No popup is shown any more, and none is waiting.</summary>
    public event Action? AllPopupsClosed;

    /// <summary>While this is off, nothing opens from the wait list.</summary>
    public bool ShouldOpenPopup { get; set; } = true;

    public PanelBlackListDictionary PanelBlackList { get; } = new();

    /// <summary>The popups that cannot be registered while they are shown or waiting.</summary>
    public ListContainer NoDuplicateList { get; } = [];

    public bool IsQueueStackEmpty => _waitStackQueue.Count == 0;

    public bool ExistsInQueue(string contentType) => _waitStackQueue.Any(entry => entry.Params.ContentType == contentType);

    public void EmptyQueue() => _waitStackQueue.Clear();

    public void Register(string contentType, NavigationType navigationType) =>
        Register(new PopupParams(contentType, navigationType));

    /// <summary>Files the popup in the wait list; it opens by itself when its turn comes, next frame at the earliest.</summary>
    public void Register(PopupParams popupParams)
    {
        Log.Debug($"REGISTER POPUP: {popupParams}");
        var contentType = popupParams.ContentType;
        if (NoDuplicateList.Contains(contentType) && (IsShown(contentType) || ExistsInQueue(contentType)))
        {
            Log.Error($"Same content with type {contentType} exists in queue. Discarding...");
            return;
        }

        IncomingPopupScreen?.Invoke();
        if (IsBlacklisted(popupParams) || !ShouldOpen(shouldRegisterForPanelOpen: false))
            popupParams.NavigationType = NavigationType.Stack;

        var entry = ViewInfo.CreateOpenInfo(popupParams);
        if (popupParams.NavigationType == NavigationType.Stack)
            _waitStackQueue.Push(entry);
        else
            _waitStackQueue.Enqueue(entry);
        LaunchDrain();
    }

    /// <summary>Puts a popup that was opened before at the head of the wait list; false if it never was.</summary>
    public bool Restore(string contentType, object? restoreArgs)
    {
        if (ViewInfo.CreateRestoreInfo(DefinitionOf(contentType), restoreArgs) is not { } entry)
        {
            Log.Error("ATTEMPTED TO RESTORE A POPUP NEVER OPENED BEFORE! THIS IS NOT ALLOWED!");
            return false;
        }

        Log.Debug($"REGISTER POPUP FOR RESTORE: {entry.Params}");
        IncomingPopupScreen?.Invoke();
        _waitStackQueue.Push(entry);
        LaunchDrain();
        return true;
    }

    /// <summary>Whether the rules let the head of the wait list open; whether a popup is in its way is not asked.</summary>
    /// <param name="shouldRegisterForPanelOpen">When the blacklist says no, rest until the next panel opens.</param>
    public bool ShouldOpen(bool shouldRegisterForPanelOpen)
    {
        var head = _waitStackQueue.PeekStack()?.Params;
        if (ShouldOpenPopup && head is { ForceShow: true })
            return true;
        if (!IsBlacklisted(ActiveParams) && !IsBlacklisted(head))
            return ShouldOpenPopup;

        if (shouldRegisterForPanelOpen)
            RestUntilNextPanel();
        return false;
    }

    bool IsBlacklisted(ContentParams? popup) =>
        popup is not null
        && Nav.Panel.ActivePanelView is { } panel
        && PanelBlackList.TryGetValue(panel.ContentType, out var barred)
        && barred.Contains(popup.ContentType);

    void LaunchDrain(bool skipAnimations = false)
    {
        _openFromQueueCoroutine?.Stop();
        _openFromQueueCoroutine = StartRoutine(OpenFromQueue(skipAnimations));
    }

    IEnumerator<Wait> OpenFromQueue(bool skipAnimations)
    {
        yield return Wait.NextFrame;
        bool mayOpen;
        do
        {
            mayOpen = ShouldOpen(shouldRegisterForPanelOpen: true);
            yield return Wait.EndOfFrame;
        }
        while (!mayOpen);

        if (ActiveView is not null)
            yield break;

        if (!skipAnimations && Nav.Panel.ActivePanelView is IPanelAnimationsHandler panel && !panel.IsAnimationsFinished())
            AwaitAnimationsOf(panel);
        else
            OpenHead(skipAnimations);
    }

    void OpenHead(bool skipAnimations)
    {
        if (_waitStackQueue.Pop() is not { } entry)
        {
            AllPopupsClosed?.Invoke();
            return;
        }

        // An undefined popup never closes, so nothing else would go on with the entries behind it.
        if (Show(entry) is null && ActiveView is null)
            LaunchDrain(skipAnimations);
    }

    void RestUntilNextPanel()
    {
        Nav.Panel.Opening -= PanelOnOpened;
        Nav.Panel.Opening += PanelOnOpened;
        _openFromQueueCoroutine?.Stop();
    }

    void PanelOnOpened(string contentType)
    {
        Nav.Panel.Opening -= PanelOnOpened;
        LaunchDrain();
    }

    void AwaitAnimationsOf(IPanelAnimationsHandler? panel)
    {
        _awaitedPanel?.AllAnimationsFinished -= OnAllPanelAnimationsFinished;
        _awaitedPanel = panel;
        _awaitedPanel?.AllAnimationsFinished += OnAllPanelAnimationsFinished;
    }

    void OnAllPanelAnimationsFinished(bool isSkipped)
    {
        AwaitAnimationsOf(null);
        LaunchDrain(skipAnimations: true);
    }
}
