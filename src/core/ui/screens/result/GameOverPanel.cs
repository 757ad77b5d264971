/*
 * Stages the result panel from opening to closing. The first opening records the rest scales and
 * font size, hooks up the gauge and buttons, and parks everything out of sight. Each opening then
 * fills in the result, drops the top area, grows the other elements, and only after that starts
 * the gauge and enables the buttons. From there the gauge feeds Offer and the buttons lead to the
 * payout. Closing parks it all again, so the next opening can replay the entrance.
 */
using TavrinServices;

namespace Slingpop.Screens;

/// <summary>Shows a level's result, offers the reward plain or multiplied, pays it, and calls the level loop back.</summary>
public sealed partial class GameOverPanel : PanelView
{
    const float TopPanelDropTime = 0.35f;
    const float ShrinkElementsExpansionTime = 0.2f;
    const float StarsDelay = 1;
    const float RejectButtonDelay = 2;
    const float RejectButtonGrowTime = 0.25f;
    const float TutorialFontScale = 0.8f;

    static readonly TavLog Log = new("GameOverPanel", DebugLevels.Info);
    static readonly Vector2 ParkedTopArea = new(0, 225);

    readonly List<ShrinkElement> _shrinkElements = [];
    bool _isFirstOpen = true;
    /// <summary>
    /// Recorded once, before any tutorial scaling touches the message.
    /// </summary>
    float _initialFontSize;

    /// <summary>Drops in when the panel opens.</summary>
    public required RectNode TopArea { get; init; }

    public required CurrencyElement CurrencyElement { get; init; }

    public required ResultStars Stars { get; init; }

    public required Node LevelCompletedBanner { get; init; }

    public required Text LevelCompleteMessage { get; init; }

    public required AdGroup UiGroupWithAd { get; init; }

    public required Text MultipliedAmountText { get; init; }

    public required RewardedButtonBehaviour RewardedButton { get; init; }

    public required Button RejectButton { get; init; }

    public required MovingCoinAnimator MovingCoin { get; init; }

    /// <summary>The reward on offer, before any multiplier.</summary>
    public int EarnedCoin => Result.EarnedCoin;

    GameOverPanelParams Result =>
        Params as GameOverPanelParams ?? throw new InvalidOperationException("The panel has no result yet.");

    Button ClaimButton => UiGroupWithAd.ClaimButton;

    MultiplierGauge Gauge => UiGroupWithAd.MultiplierGauge;

    public override void Open(PanelParams panelParams)
    {
        // Turned away before anything is changed, so the panel stays as it was and is not opened.
        if (panelParams is not GameOverPanelParams result)
        {
            Log.Debug("Panel params required for opening the GameOverPanel.");
            return;
        }

        if (_isFirstOpen)
            InitializePanel();
        UpdatePanel(result);
        InitializeRejectButton();
        TavRateUsController.ShowRateUs();
        base.Open(panelParams);
        // Opening enables the claim button's video starter, which makes the button clickable; it must wait for the gauge.
        TogglePlayerInteraction(false);
    }

    public override void OnClosed()
    {
        // Running tweens have to go before the pose is reset, or they would write over the parked
        // values.
        Tweens.KillUnder(Node);
        ResetPose();
        base.OnClosed();
    }

    void InitializePanel()
    {
        _isFirstOpen = false;
        Node[] shrinking =
        [
            ClaimButton.Node, UiGroupWithAd.MultiplierArea, UiGroupWithAd.EarnedAmountArea, LevelCompletedBanner, Stars.Node,
            CurrencyElement.Node, LevelCompleteMessage.Node,
        ];
        // Each ShrinkElement reads its node's scale as it is made, so this has to precede
        // ResetPose below; otherwise the recorded scale would be zero and nothing would grow back.
        _shrinkElements.AddRange(shrinking.Select(node => new ShrinkElement(node)));
        _initialFontSize = LevelCompleteMessage.FontSize;
        UiGroupWithAd.GroupMainObject.IsActive = true;
        // These handlers are attached once for the panel's life; attaching them on each opening
        // would make one click pay several times. EarnedCoin is read at each move, so later
        // results are picked up: 25 coins at x4 offer 100.
        Gauge.Moved += multiplier => Offer(multiplier * EarnedCoin);
        ClaimButton.Clicked += RequestRewardedVideo;
        RewardedButton.AdResulted += OnAdResulted;
        RejectButton.Clicked += OnRejectButtonClicked;
        ResetPose();
    }

    void ResetPose()
    {
        foreach (var element in _shrinkElements)
            element.Transform.LocalScale = Vector3.Zero;
        TopArea.AnchoredPosition = ParkedTopArea;
        Gauge.Rewind();
        Stars.ResetStars();
    }

    /// <summary>
    /// Takes the result as an argument because it runs before base.Open, and so does not rely on
    /// Params being set.
    /// </summary>
    void UpdatePanel(GameOverPanelParams result)
    {
        TogglePlayerInteraction(false);
        UiGroupWithAd.EarnedAmountText.Value = $"+{result.EarnedCoin}";
        Offer(result.EarnedCoin);
        UpdateEndMessage(result.IsSuccess);
        // The drop and growth take 0.35 + 0.2 = 0.55 seconds, so the stars' node is at full size
        // before the first star pops at 1 second.
        Tween.After(StarsDelay, () => Stars.UpdateStars(result.StarInfo), this);
        // The last payout hid the choices, so they are brought back here.
        ShowChoices(true);
        TopArea.TweenAnchoredY(0, TopPanelDropTime).WithEase(Ease.InExpo).OnComplete(ExpandShrinkElements);
    }

    void UpdateEndMessage(bool isSuccess)
    {
        var isTutorial = InGameController.IsTutorialPlayed;
        // Scaled from the recorded size and not the current one: 50 becomes 40 at each tutorial
        // result, where scaling the current size would give 32 the second time.
        LevelCompleteMessage.FontSize = isTutorial ? TutorialFontScale * _initialFontSize : _initialFontSize;
        LevelCompleteMessage.Value = (isSuccess, isTutorial) switch
        {
            (false, _) => "TRY\nAGAIN",
            (true, true) => "辅导完成!",
            (true, false) => $"关卡 {PlayerData.Instance.PlayerLevel}完成!",
        };
    }

    void ExpandShrinkElements()
    {
        var expansion = new Sequence(this);
        foreach (var element in _shrinkElements)
        {
            var growth = element.Transform.TweenScale(element.InitialScale, ShrinkElementsExpansionTime);
            // Joined growths run side by side, so the whole sequence lasts 0.2 seconds however
            // many elements there are.
            expansion.Join(growth.WithEase(Ease.OutExpo));
        }
        expansion.OnComplete(() => TogglePlayerInteraction(true));
    }

    void InitializeRejectButton()
    {
        RejectButton.Node.LocalScale = Vector3.Zero;
        // The reject button appears well after the claim button: it starts to grow at 2 seconds
        // and is full size at 2.25.
        RejectButton.Node.TweenScale(1, RejectButtonGrowTime).WithDelay(RejectButtonDelay);
    }

    void ShowChoices(bool areShown) =>
        UiGroupWithAd.MultiplierArea.IsActive = ClaimButton.Node.IsActive = RejectButton.Node.IsActive = areShown;
}
