using TavrinUtils;

namespace Slingpop.Content;

public static partial class Widgets
{
    const float WalletWidth = 280;
    const int FlyingCoins = 12;

    /// <summary>The player's coins, in the top right corner of its parent, with a <see cref="CurrencyElement"/> on it.</summary>
    public static RectNode Wallet()
    {
        var (container, coin, amount) = CoinPill();
        var (left, right) = (new RectNode("LeftPark"), new RectNode("RightPark").At(300, 0));
        var counter = new CurrencyElement
        {
            CurrencyText = amount.Get<Text>(),
            CoinContainer = container,
            TweenLeftParent = left,
            TweenRightParent = right,
            CoinTarget = coin,
        };
        return WalletCorner(y: -106).With(counter, left, right, container);
    }

    /// <summary>A popup's coins, with a <see cref="MoneyIndicator"/>. It hangs clear of the level's top row.</summary>
    public static RectNode Purse()
    {
        var (container, coin, amount) = CoinPill();
        return WalletCorner(y: -228).With(new MoneyIndicator(amount.Get<Text>(), coin), container);
    }

    /// <summary>A <see cref="MovingCoinAnimator"/> whose coins burst from where it is placed and ring into the wallet.</summary>
    public static RectNode CoinFlight(RectNode wallet)
    {
        var target = wallet.Get<CurrencyElement>().CoinTarget;
        var coins = Enumerable.Range(0, FlyingCoins).Select(_ => Icon("coin", 92)).ToArray();
        var flight = new MovingCoinAnimator(coins, target);
        flight.CoinCollected += place =>
        {
            Audio.Play(Theme.CoinSound, volume: 0.6f, pitch: 1 + 0.03f * place);
            target.KillTweens();
            target.LocalScale = new Vector3(1.25f);
            target.TweenScale(1, 0.15f);
        };
        return new RectNode("CoinFlight").With(flight).With(coins);
    }

    static RectNode WalletCorner(float y) =>
        new RectNode("Wallet").Sized(WalletWidth, Theme.PillHeight).At(Anchor.TopRight, -Theme.Margin - WalletWidth / 2, y);

    static (RectNode Pill, RectNode Coin, RectNode Amount) CoinPill()
    {
        var coin = Icon("coin", 96).At(Anchor.Left, 40);
        var amount = Label("", Theme.Light).Sized(160, Theme.PillHeight).Docked(Anchor.Right, -24);
        return (Pill(WalletWidth).With(coin, amount), coin, amount);
    }
}
