/*
 * Builds the result panel and wires its parts to GameOverPanel. Each helper makes one part and
 * returns a node or a group, from which Build picks the components that the panel needs, so what
 * is shown and what is driven are the same objects. Offer joins the reward, the gauge and the
 * claim button under one node. Slots sets the gauge: its count gives the width, and each entry a
 * multiplier and a tone.
 */
namespace Slingpop.Content;

/// <summary>The result panel: stars over a banner, the reward, the multiplier gauge and the two ways to take it.</summary>
static class GameOverLayout
{
    const float SlotWidth = 164;
    const float SlotHeight = 104;
    const float RewardY = 30;

    static readonly (int Multiplier, Tone Tone)[] Slots =
        [(2, Theme.Blue), (3, Theme.Green), (5, Theme.Yellow), (3, Theme.Green), (2, Theme.Blue)];

    public static RectNode Build()
    {
        // Made ahead of the rest because the wallet is used three times: in the top area, as the
        // panel's currency element, and by the coin flight.
        var (wallet, stars, message) = (Wallet(), Stars(), Label("", Theme.Headline));
        var banner = TitleBanner(message, Theme.Blue, 840, 184).At(0, 250).With(ScoreLayouts.Badge().At(Anchor.Bottom, 0, -8));
        var top = new RectNode("TopArea").Stretched().With(stars.At(0, 480), banner, wallet);

        var multiplied = Label("").Sized(128, 90);
        multiplied.Get<Text>().Alignment = TextAlignment.Left;
        var offer = Offer(ChunkyButton("ClaimButton", Theme.Green, 660, VideoBadge(), Label("Claim"), Coins(multiplied)));
        var reject = TextButton("RejectButton", "No, thanks").At(0, -670);
        // Shares RewardY with the reward in Offer, so the flight is placed over the earned amount;
        // move both together.
        var flight = CoinFlight(wallet).At(0, RewardY);

        var panel = new GameOverPanel
        {
            TopArea = top,
            CurrencyElement = wallet.Get<CurrencyElement>(),
            Stars = stars.Get<ResultStars>(),
            LevelCompletedBanner = banner,
            LevelCompleteMessage = message.Get<Text>(),
            UiGroupWithAd = offer,
            MultipliedAmountText = multiplied.Get<Text>(),
            RewardedButton = offer.GroupMainObject.Add(
                new RewardedButtonBehaviour { RewardedButton = offer.ClaimButton, Reason = "MultiplyReward" }),
            RejectButton = reject.Get<Button>(),
            MovingCoin = flight.Get<MovingCoinAnimator>(),
        };
        // The reward, gauge and claim button are already children of the offer's main object, so
        // only that object is added.
        return new RectNode("GameOver").Stretched().With(panel, Scenery(), top, offer.GroupMainObject, reject, flight);
    }

    static RectNode Scenery() =>
        new RectNode("Scenery").With(
            new FadingIn(0.3f),
            Backdrop(),
            Rays(1700, Theme.SkyBlue.WithAlpha(0.26f)).At(0, 420),
            Picture("fx/glow", 1000, Theme.Blue.Face.Lighter(0.3f).WithAlpha(0.5f)).At(0, 470));

    static RectNode Stars()
    {
        // The row exists before the stars, because Star adds each socket to it as the initializer
        // runs.
        var row = new RectNode("Stars");
        var stars = row.Add(new ResultStars
        {
            LeftStar = Star(row, -268, 0, side: 250, lean: 14),
            RightStar = Star(row, 268, 0, side: 250, lean: -14),
            MiddleStar = Star(row, 0, 84, side: 320, lean: 0),
            AnimationDuration = 0.4f,
            AnimationDelay = 0.28f,
        });
        // Each place raises the pitch by an eighth: place 0 plays at 1, place 2 at 1.25.
        stars.Popped += place => Audio.Play(Theme.StarSound, pitch: 1 + 0.125f * place);
        return row;
    }

    /// <summary>
    /// Returns the filled star, not its socket, so the empty star stays behind when the filled one
    /// is animated. The lean is set on the socket, and the star inherits it as a child. At 1.04
    /// times the side, a star of 260 covers a socket of 250.
    /// </summary>
    static RectNode Star(RectNode row, float x, float y, float side, float lean)
    {
        var socket = row.Add(Icon("star-empty", side).At(x, y));
        socket.LocalAngle = lean;
        return socket.Add(Icon("star", side * 1.04f).With(Sparks()));
    }

    /// <summary>
    /// Particles live a second at most and three come each second, so only about three show at a
    /// time on a star.
    /// </summary>
    static ParticleEmitter Sparks() => new(new ParticleSettings
    {
        Sprites = [Sprite.Get("fx/spark")],
        Colors = [Color.White, Theme.Gold],
        Rate = 3,
        Area = new Vector2(260),
        Lifetime = new Spread(0.6f, 1),
        Size = new Spread(30, 56),
        Spin = Spread.EitherWay(90),
        FadeIn = 0.3f,
        FadeOut = 0.5f,
        IsInLocalSpace = true,
    });

    static AdGroup Offer(RectNode claim)
    {
        var earned = Label("", Theme.Headline with { Size = 108, Color = Theme.Gold });
        var (reward, gauge) = (Coins(earned).At(0, RewardY), Gauge().At(0, -210));
        return new AdGroup
        {
            GroupMainObject = new RectNode("Offer").Stretched().With(reward, gauge, claim.Sized(660, 184).At(0, -480)),
            EarnedAmountArea = reward,
            EarnedAmountText = earned.Get<Text>(),
            MultiplierArea = gauge,
            MultiplierGauge = gauge.Get<MultiplierGauge>(),
            ClaimButton = claim.Get<Button>(),
        };
    }

    static RectNode Gauge()
    {
        // Five slots of 164 make 820. The first slot's middle is at 82 - 410 = -328, the last at
        // 328.
        var width = Slots.Length * SlotWidth;
        var track = Shape(ShapeStyle.Rounded(42) with { OutlineWidth = 4, OutlineColor = Theme.Muted }, Theme.DeepInk)
            .Named("Gauge").Sized(width + 28, SlotHeight + 36);
        // ToArray matters: Slot adds nodes to the track as it runs, and a lazy sequence would add
        // them again each time it was read.
        var fields = Slots
            .Select((slot, place) => Slot(track, (place + 0.5f) * SlotWidth - width / 2, slot.Multiplier, slot.Tone))
            .ToArray();
        // The needle's ends lie 24 inside the slots' outer edges, at -386 and 386, so it never
        // leaves the first or last slot.
        var (reach, needleY) = (width / 2 - 24, -SlotHeight * 0.82f);
        return track.With(new MultiplierGauge
        {
            MultiplierFields = fields,
            MultiplierGaugeStartPos = track.Add(new RectNode("Start").At(-reach, needleY)),
            MultiplierGaugeEndPos = track.Add(new RectNode("End").At(reach, needleY)),
            Needle = track.Add(Icon("needle", 88)),
        });
    }

    // The marker lies in the middle of the gap to the next slot, so the slot that the needle is seen under is the one paid.
    static MultiplierField Slot(RectNode track, float x, int multiplier, Tone tone)
    {
        var label = Label("", Theme.Outlined with { Size = 58 });
        var shape = Theme.ChunkyShape with { CornerRadius = 26, Lip = 8, Gloss = 0 };
        // The shape is 8 narrower than its slot, which leaves the gap. For the first slot the
        // marker is at -328 + 82 = -246, midway between the two shapes.
        track.Add(ChunkyFace(tone, shape, label).Named("Slot").Sized(SlotWidth - 8, SlotHeight).At(x, 0));
        return new MultiplierField(track.Add(new RectNode("SlotEnd").At(x + SlotWidth / 2, 0)), label.Get<Text>(), multiplier);
    }
}
