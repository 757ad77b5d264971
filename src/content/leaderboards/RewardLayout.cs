/*
 * Builds two reward popups from shared pieces: a message, a prize picture, a line with the amount
 * and a claim button. League adds a wallet, a close button and the amount on the claim button,
 * while Plain leaves those out. In both, the popup component receives references to the labels and
 * to the reward lines from Lines.
 */
using TavrinUtils;

namespace Slingpop.Content;

/// <summary>The popups that hand over a reward: a heap of coins in turning rays, and a button to take it.</summary>
static class RewardLayout
{
    public static RectNode League()
    {
        var (title, message, line, wallet) = (Label(""), Message(), CoinLine(), Purse());
        // The amount stands inside the claim button, and the popup holds its text so that it can
        // be set later.
        var amount = Label("");
        var claim = ChunkyButton("ClaimButton", Theme.Green, 640, Label("Claim"), Coins(amount));
        // The animator is given no crystals and a duration of 0, so nothing flies; this empty node
        // serves as both its host and its target.
        var landing = new RectNode("Landing");
        var popup = new LeaderboardRewardPopup
        {
            CloseButton = CloseButton().Get<Button>(),
            TitleText = title.Get<Text>(),
            MessageText = message.Get<Text>(),
            Elements = Lines(line),
            ClaimButton = claim.Get<Button>(),
            AmountText = amount.Get<Text>(),
            MoneyIndicator = wallet.Get<MoneyIndicator>(),
            MovingCoinAnimator = landing.Add(new MovingCrystalAnimator([], landing, duration: 0)),
            PaymentSound = Sound.Get("reward"),
        };
        var card = Card(TitleBanner(title, Theme.Yellow, 700), popup.CloseButton, message, Prize("coin-pile-large"), line, claim);
        return new RectNode("LeagueReward").Stretched().With(popup, card, wallet, landing);
    }

    public static RectNode Plain()
    {
        var (title, message, line) = (Label(""), Message(), CoinLine());
        var claim = ChunkyButton("ClaimButton", Theme.Green, 520, Label("Claim"));
        var popup = new ZorRewardPopup
        {
            TitleText = title.Get<Text>(),
            MessageText = message.Get<Text>(),
            Elements = Lines(line),
            ClaimButton = claim.Get<Button>(),
        };
        // With no close button, claiming is the only way out that this layout offers.
        var card = Card(TitleBanner(title, Theme.Yellow, 700), closeButton: null,
            message, Prize("coin-pile-medium"), line, claim);
        return new RectNode("Reward").Stretched().With(popup, card);
    }

    static RectNode Message() => Label("", Theme.Body).Sized(800, 80);

    static RectNode Prize(string picture) =>
        new RectNode("Prize").Sized(420, 400).With(Rays(520, Theme.Yellow.Face.WithAlpha(0.55f)), Icon(picture, 340));

    /// <summary>
    /// The element sits on the label's own node, which is where Lines looks for it.
    /// </summary>
    static RectNode CoinLine()
    {
        var amount = Label("", Theme.Headline with { Size = 104, Color = Theme.Gold }).Sized(700, 130);
        return amount.With(new ZorRewardElement(amount.Get<Text>()));
    }

    /// <summary>
    /// Only soft currency has a line. Another kind of reward needs its own entry here, and a node
    /// for it on the card.
    /// </summary>
    static Dictionary<string, ZorRewardElement> Lines(RectNode coins) =>
        new() { [RewardTypes.SoftCurrency] = coins.Get<ZorRewardElement>() };
}
