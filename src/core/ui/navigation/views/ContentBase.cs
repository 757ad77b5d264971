namespace TavrinNavigation;

/// <summary>The view of one screen. It stands in the scene from the start, inactive until its manager opens it.</summary>
public abstract class ContentBase : Component
{
    /// <summary>The view's node has just been activated.</summary>
    public event Action? Opening;

    public event Action? Opened;

    /// <summary>Carries the success flag.</summary>
    public event Action<bool>? Closed;

    public string ContentType { get; internal set; } = "";

    public Action<bool>? CloseCallback { get; set; }

    public Action? OpenCallback { get; set; }

    /// <summary>What the view was last opened with.</summary>
    public ContentParams? Params { get; private set; }

    /// <summary>From the moment it is asked to open until its closing animation begins, or else until it has closed.</summary>
    public bool IsOpen { get; private protected set; }

    /// <summary>The outcome that the view reports when it closes.</summary>
    protected bool IsSuccess { get; set; }

    public virtual void Open(ContentParams contentParams)
    {
        Initialize(contentParams);
        InternalActivateContent();
    }

    /// <summary>Only hides the view; <see cref="OnClosed"/> is left to the caller.</summary>
    public virtual void Close() => Node.IsActive = false;

    public virtual void OnOpened()
    {
        Opened?.Invoke();
        OpenCallback?.Invoke();
    }

    public virtual void OnClosed()
    {
        // A listener may open the view again, and that opening's callback is not the one that is due.
        var (callback, isSuccess) = (CloseCallback, IsSuccess);
        IsOpen = false;
        Closed?.Invoke(isSuccess);
        callback?.Invoke(isSuccess);
    }

    /// <summary>Cuts a closing animation short, so that the closing is reported before the view opens again.</summary>
    internal virtual void FinishClosing() { }

    protected void Initialize(ContentParams contentParams)
    {
        Params = contentParams;
        ContentType = contentParams.ContentType;
        OpenCallback = contentParams.OpenCallback;
        CloseCallback = contentParams.CloseCallback;
        IsOpen = true;
    }

    protected void InternalActivateContent()
    {
        IsOpen = true;
        Node.IsActive = true;
        OnOpening();
    }

    protected void OnOpening() => Opening?.Invoke();
}
