namespace TavrinNavigation;

/// <summary>What popups and overlays share: they scale in and out, and may have a close button.</summary>
public abstract class DialogView : ContentBase
{
    const float ShrunkScale = 0.3f;
    const float OpeningSeconds = 0.3f;
    const float ClosingSeconds = 0.2f;

    Tween? _animation;

    /// <summary>Shown only between the opening and the closing animation.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>Decorations that are shown and hidden with the close button.</summary>
    public IReadOnlyList<Node> CloseButtonElements { get; init; } = [];

    /// <summary>Closes this view through its manager, and never another: safe for a late answer or a second tap.</summary>
    public abstract void Dismiss();

    /// <summary>Dismisses the view after real seconds, unless it has closed by then.</summary>
    public void DismissAfter(float seconds) => StartRoutine(WaitThenDismiss(seconds));

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { Node.IsActive: true })
            Dismiss();
    }

    internal override void FinishClosing()
    {
        if (!IsOpen)
            _animation?.Kill(complete: true);
    }

    protected virtual void SetCloseButtonVisibility(bool willBeOpened)
    {
        if (CloseButton is null)
            return;

        foreach (var element in CloseButtonElements)
            element.IsActive = willBeOpened;
        CloseButton.Node.IsActive = willBeOpened;
        CloseButton.Clicked -= CloseButtonClicked;
        if (willBeOpened)
            CloseButton.Clicked += CloseButtonClicked;
    }

    protected virtual void OpeningAnimation()
    {
        Node.LocalScale = new Vector3(ShrunkScale);
        ScaleTo(1, OpeningSeconds, Ease.OutBack, CompleteOpening);
    }

    protected virtual void ClosingAnimation() => ScaleTo(ShrunkScale, ClosingSeconds, Ease.InBack, CompleteClosing);

    private protected void BeginOpening(bool isAnimated)
    {
        // The view may have closed itself while it filled in its content.
        if (!IsOpen)
            return;

        BeginTransition();
        Node.LocalScale = Vector3.One;
        if (isAnimated)
            OpeningAnimation();
        else
            CompleteOpening();
    }

    private protected void BeginClosing(bool isAnimated)
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        BeginTransition();
        if (isAnimated)
            ClosingAnimation();
        else
            CompleteClosing();
    }

    // A dialog that is on its way out takes no more taps, so a double tap on any of its buttons acts once.
    void BeginTransition()
    {
        _animation?.Kill();
        SetCloseButtonVisibility(false);
        (Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup())).IsInteractable = IsOpen;
    }

    void CompleteOpening()
    {
        OnOpened();
        SetCloseButtonVisibility(IsOpen);
    }

    void CompleteClosing()
    {
        Node.IsActive = false;
        OnClosed();
    }

    // On real time and with no target: neither stopped game time nor killing a node's tweens may strand a dialog half open.
    void ScaleTo(float scale, float seconds, Ease ease, Action completed) =>
        _animation = Tween.To(null, () => Node.LocalScale.X, value => Node.LocalScale = new Vector3(value), scale, seconds)
            .WithEase(ease)
            .OnRealTime()
            .OnComplete(completed);

    IEnumerator<Wait> WaitThenDismiss(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Dismiss();
    }
}
