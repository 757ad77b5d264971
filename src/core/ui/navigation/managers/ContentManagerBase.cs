namespace TavrinNavigation;

/// <summary>
/// Opens and closes one layer's screens by content type, which every event carries. A screen opened over another is the
/// active one until it closes; the one beneath is then active again.
/// </summary>
public abstract partial class ContentManagerBase : Component
{
    static readonly TavLog Log = new("ContentManagerBase", DebugLevels.Info);

    readonly List<Showing> _showings = [];
    Action? _doAfterCloseAction;
    bool _isAwaitingClose;

    /// <summary>Raised while <see cref="ActiveView"/> is still the previous screen.</summary>
    public event Action<string>? Opening;

    public event Action<string>? ActiveViewChanged;

    public event Action<string>? Opened;

    /// <summary>Raised only for a close that goes through the manager.</summary>
    public event Action<string>? Closing;

    /// <summary>Raised once the manager has let go of the view.</summary>
    public event Action<string>? Closed;

    public ContentBase? ActiveView => Top?.View;

    public ContentParams? ActiveParams => Top?.Params;

    /// <summary>From the bottom one to the active one.</summary>
    public IEnumerable<ContentBase> ShownViews => _showings.Select(static showing => showing.View);

    Showing? Top => _showings.Count > 0 ? _showings[^1] : null;

    public bool CompareActiveContentType(string contentType) => ActiveView?.ContentType == contentType;

    /// <summary>Active, or covered by another screen of this layer.</summary>
    public bool IsShown(string contentType) => FindShown(contentType) is not null;

    /// <summary>Closes the active screen, whichever that is.</summary>
    public virtual void Close()
    {
        if (ActiveView is { } view)
            Close(view);
    }

    /// <summary>Closes that screen if it is shown, and no other.</summary>
    public virtual void Close(string contentType)
    {
        if (FindShown(contentType) is { } view)
            Close(view);
    }

    /// <summary>
    /// Closes what is shown and runs the action a fixed step later; with nothing shown, at once. A second call before then
    /// replaces the action.
    /// </summary>
    public void CloseAndDo(Action onClosed)
    {
        if (ActiveView is null)
        {
            onClosed();
            return;
        }

        _doAfterCloseAction = onClosed;
        foreach (var covered in ShownViews.SkipLast(1).ToArray())
            Close(covered);
        _isAwaitingClose = true;
        Close();
    }

    internal void Close(ContentBase view)
    {
        if (AnnounceClosing(view) && view.IsOpen)
            CloseView(view);
    }

    /// <summary>Makes the screen the active one and returns its view, which the caller then opens.</summary>
    protected virtual ContentBase? Initialize(ContentParams? contentParams)
    {
        if (contentParams is null)
        {
            Log.Error("Content Params could NOT be found!");
            return null;
        }
        if (!TryGetDefinition(contentParams.ContentType, out var view))
        {
            Log.Error("Content Definition could NOT be found!");
            return null;
        }

        view.FinishClosing();
        Opening?.Invoke(contentParams.ContentType);
        Forget(view);
        _showings.Add(new Showing(this, view, contentParams));
        view.Node.SiblingIndex = int.MaxValue;
        ActiveViewChanged?.Invoke(contentParams.ContentType);
        return view;
    }

    protected virtual void ContentOpened(ContentBase view)
    {
        Opened?.Invoke(view.ContentType);
        Log.Info($"Content Opened: {view.ContentType}");
    }

    protected virtual void ContentClosed(ContentBase view)
    {
        Forget(view);
        if (_isAwaitingClose && ShownViews.All(static shown => shown.IsOpen))
            OnPreviousContentClosed();
        Closed?.Invoke(view.ContentType);
    }

    protected abstract void CloseView(ContentBase view);

    /// <summary>Raises <see cref="Closing"/>, unless the view is not shown or is on its way out already.</summary>
    private protected bool AnnounceClosing(ContentBase view)
    {
        if (!view.IsOpen || _showings.Find(showing => showing.View == view) is not { IsClosing: false } showing)
            return false;
        showing.IsClosing = true;
        Closing?.Invoke(view.ContentType);
        return true;
    }

    private protected ContentBase? FindShown(string contentType) =>
        _showings.Find(showing => showing.Params.ContentType == contentType)?.View;

    void Forget(ContentBase view)
    {
        if (_showings.Find(showing => showing.View == view) is not { } showing)
            return;
        showing.StopListening();
        _showings.Remove(showing);
    }

    void OnPreviousContentClosed()
    {
        _isAwaitingClose = false;
        CoroutineController.DoAfterFixedUpdate(RunPendingAction, ignoreTimeScale: true);
    }

    void RunPendingAction()
    {
        if (_isAwaitingClose)
            return;

        // Cleared first, because the action may leave another one pending.
        var action = _doAfterCloseAction;
        _doAfterCloseAction = null;
        action?.Invoke();
    }

    /// <summary>One stay of a view on screen, during which its reports reach the manager.</summary>
    sealed class Showing
    {
        readonly ContentManagerBase _manager;

        public Showing(ContentManagerBase manager, ContentBase view, ContentParams contentParams)
        {
            (_manager, View, Params) = (manager, view, contentParams);
            View.Opened += OnOpened;
            View.Closed += OnClosed;
        }

        public ContentBase View { get; }

        public ContentParams Params { get; }

        public bool IsClosing { get; set; }

        public void StopListening()
        {
            View.Opened -= OnOpened;
            View.Closed -= OnClosed;
        }

        void OnOpened()
        {
            View.Opened -= OnOpened;
            _manager.ContentOpened(View);
        }

        void OnClosed(bool isSuccess) => _manager.ContentClosed(View);
    }
}
