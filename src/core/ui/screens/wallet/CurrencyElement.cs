namespace Slingpop.Screens;

/// <summary>The wallet: shows the player's coins, and counts up or down whenever they change.</summary>
public sealed class CurrencyElement : Component
{
    const float CountSeconds = 1;
    const float ShakeDegrees = 5;
    const float ShakeSeconds = 0.1f;
    const int Shakes = 3;
    const float SlideDistance = 300;
    const float SlideSeconds = 0.75f;
    const float ParkDelay = 0.1f;

    CoinBarPos _coinBarPos;
    // The figure on show.
    int _currentCoin;
    Tween? _count;

    public required Text CurrencyText { get; init; }

    /// <summary>The block that shakes and slides.</summary>
    public required RectNode CoinContainer { get; init; }

    public required Node TweenLeftParent { get; init; }

    public required Node TweenRightParent { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required Node CoinTarget { get; init; }

    static int Coins => PlayerData.Instance.CurrencyAmount;

    public void ShakeElement()
    {
        CoinContainer.KillTweens(complete: true);
        CoinContainer.LocalAngle = ShakeDegrees;
        CoinContainer.TweenRotation(new Vector3(0, 0, -ShakeDegrees), ShakeSeconds)
            .WithLoops(Shakes)
            .OnComplete(() => CoinContainer.LocalAngle = 0);
    }

    public void TweenLeftCoinView() => Slide(CoinBarPos.CoinBarLeft, -SlideDistance, Ease.OutBack, TweenLeftParent);

    public void TweenRightCoinView() => Slide(CoinBarPos.CoinBarRight, SlideDistance, Ease.InBack, TweenRightParent);

    // A count that was killed with its screen must not leave a wrong figure behind.
    protected override void OnEnable()
    {
        if (_count is { IsActive: false })
            Show(Coins);
    }

    protected override void Start()
    {
        Show(Coins);
        PlayerData.Stats[StatKeys.CurrencyAmount].Changed += OnCoinChanged;
        GameController.InsufficientFundOccured += ShakeElement;
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.CurrencyAmount].Changed -= OnCoinChanged;
        GameController.InsufficientFundOccured -= ShakeElement;
    }

    // From the figure on show, so that a change during a count goes on from there rather than back to the total before.
    void OnCoinChanged()
    {
        _count?.Kill();
        _count = Tween.Count(this, _currentCoin, Coins, CountSeconds, Show);
    }

    void Show(int coins)
    {
        _currentCoin = coins;
        CurrencyText.Value = coins.KiloFormat();
    }

    void Slide(CoinBarPos side, float distance, Ease ease, Node parkingPlace)
    {
        if (_coinBarPos == side)
            return;
        _coinBarPos = side;
        CoinContainer.TweenAnchoredX(CoinContainer.AnchoredX + distance, SlideSeconds, snapping: true)
            .WithEase(ease)
            .OnComplete(() => Tween.After(ParkDelay, () => CoinContainer.Position = parkingPlace.Position, this));
    }
}
