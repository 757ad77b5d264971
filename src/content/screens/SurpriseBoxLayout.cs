/*
 * Builds the popup where the player opens chests with keys. Build lays out the scenery, the best
 * prize's badge, the card with an empty grid, the keys and the buttons, and gives their components
 * to a SurpriseBoxPopup. The chests are not made here: the popup's ChestSpawnHelper gets the grid
 * and the Chest function. Puffs and coin flights are passed as functions in the same way. A chest
 * holds all its possible contents from the start, as tiles stacked on one face, with references to
 * them in its element.
 */
namespace Slingpop.Content;

/// <summary>The chest popup: the best prize over a card of nine chests, and under it the keys or the offer of more.</summary>
static class SurpriseBoxLayout
{
    const int Columns = 3;
    const float CellSide = 256;
    const float CellGap = 28;
    const float CardY = 50;
    const float BadgeY = 700;
    const float KeysY = -600;

    static readonly Color Night = Color.Hex(0x2f336e);
    static readonly Tone Closed = new(Theme.Well, Theme.Mist);
    static readonly Tone Won = new(Color.Hex(0xfff1c4), Color.Hex(0xf3d88a));
    static readonly ShapeStyle CellShape = new() { CornerRadius = 44, Lip = 10 };

    public static RectNode Build()
    {
        var wallet = Wallet();
        // Three cells and their gaps make 3 * (256 + 28) = 852, less the gap after the last
        // column, 824. The node is square, so three rows of three fit exactly.
        var grid = new RectNode("Chests").Sized(Columns * (CellSide + CellGap) - CellGap)
            .With(new GridLayout(Columns, new Vector2(CellSide), new Vector2(CellGap)));
        // The card has no close button, so of the buttons here "No, thanks" is the one for leaving
        // the offer.
        var card = Card(TitleBanner(Label("Best prize"), Theme.Yellow), closeButton: null, grid).At(0, CardY);
        var (skin, money, found) = (Thumbnail(170), Thumbnail(156), FoundMark());
        var keys = Keys().At(0, KeysY);
        // The video button lies where the keys do, so the two are meant to take turns. Both carry
        // PoppingIn.
        var video = ChunkyButton("MoreKeysButton", Theme.Green, 560, VideoBadge(), Label($"+{SurpriseBoxController.KeysPerSet}"),
            Icon("key", 96)).At(0, KeysY).With(new PoppingIn());
        var noThanks = TextButton("NoThanksButton", "No, thanks").At(0, KeysY - 155).With(new FadingIn());

        // The skin and money images and the found mark are shared: the best prize element refers
        // to them here, and the badge takes them as children below. The wallet is likewise both a
        // child of the root and the argument of each coin flight.
        var popup = new SurpriseBoxPopup
        {
            ChestSpawnHelper = new ChestSpawnHelper(grid, Chest),
            Keys = keys.Get<SurpriseBoxKeysElement>(),
            BestPrizeElement = new BestPrizeElement(skin.Get<Image>(), money.Get<Image>(), found),
            BestPrizeDefaultSprite = Sprite.Get("ui/coin-pile-large"),
            BestPrizeTakenSprite = Sprite.Get("ui/chest-open"),
            RewardedVideoButton = video.Add(
                new RewardedButtonBehaviour { RewardedButton = video.Get<Button>(), Reason = "ChestKeys" }),
            NoThanksButton = noThanks.Get<Button>(),
            PuffParticle = Puff,
            CoinFlight = () => CoinFlight(wallet).Get<MovingCoinAnimator>(),
            OpeningSound = Sound.Get("chest"),
            BestPrizeSound = Sound.Get("unlock"),
        };
        // The children go from back to front, so the scenery must come first to hide what is
        // behind the popup, and the wallet last to stay above the card.
        return new RectNode("SurpriseBox").Stretched()
            .With(popup, Scenery(), Badge().With(skin, money, found), card, keys, video, noThanks, wallet);
    }

    // Opaque, since the result panel and its own wallet are still there behind it.
    static RectNode Scenery() => new RectNode("Scenery").With(
        new FadingIn(0.2f),
        new RectNode("Night").With(new Image(Night)).CoveringWindow(),
        Rays(1100, Theme.Gold.WithAlpha(0.3f)).At(0, BadgeY),
        Picture("fx/glow", 700, Theme.Gold.WithAlpha(0.45f)).At(0, BadgeY));

    static RectNode Badge() =>
        Shape(ShapeStyle.Capsule with { OutlineWidth = 12, OutlineColor = Theme.Yellow.Face }, Color.White)
            .Named("BestPrize").Sized(240).At(0, BadgeY + 40);

    /// <summary>
    /// An image without a sprite, to be filled in later, which lets presses through to what lies
    /// under it. A chest relies on that, as its prize picture lies over its button.
    /// </summary>
    static RectNode Thumbnail(float side) =>
        new RectNode("Thumbnail").Sized(side).With(new Image(sprite: null) { CatchesPointer = false });

    static RectNode FoundMark() =>
        Shape(ShapeStyle.Capsule with { Lip = 6 }, Theme.Green).Sized(88).At(96, 70)
            .With(new PoppingIn(), Icon("check", 54).At(0, 3));

    static RectNode Keys()
    {
        float[] places = [-150, 0, 150];
        var row = new RectNode("Keys").With(new PoppingIn());
        RectNode[] empty = [.. places.Select(x => row.Add(Icon("key-empty", 140).At(x, 0)))];
        // The lag follows the place, from -150 / 900, about -0.17, through 0 to 0.17, so the keys
        // bob one after another from left to right. The empty slots were added before them and so
        // stay behind.
        RectNode[] keys = [.. places.Select(x => row.Add(Icon("key", 150).At(x, 0).With(new Bobbing(7, 1.8f, lag: x / 900))))];
        return row.With(new SurpriseBoxKeysElement(keys, empty));
    }

    /// <summary>
    /// Makes one chest and returns its element, not its node, since Add gives back what it was
    /// given. All parts are created inside, so no two chests share a node or an emitter.
    /// </summary>
    static SurpriseBoxElement Chest()
    {
        var (amount, jackpot, skin) = (Label("", Theme.Body with { Size = 58 }), Label("", Theme.Body), Thumbnail(180));
        var picture = Icon("chest-closed", 216).At(0, 10);
        // The picture is kept apart from its tile because the element needs both: the tile as the
        // container to switch, the picture as ChestImage.
        var closed = Tile(Closed, picture);
        var empty = Tile(Closed, Icon("chest-open", 200, Color.White.WithAlpha(0.45f)).At(0, 10));
        var coins = Prize(Won, Icon("coin", 120).At(0, 42), amount.At(0, -64));
        var money = Prize(Won, Icon("coin-pile-large", 150).At(0, 38), jackpot.At(0, -70));
        var item = Prize(Theme.Yellow, Rays(CellSide - 10, Color.White).At(0, 5), skin.At(0, 5));
        var badge = Shape(ShapeStyle.Capsule with { Lip = 6 }, Theme.Green).Sized(84).At(Anchor.TopRight, -30, -30).Hidden()
            .With(new PoppingIn(), VideoBadge(52).At(0, 3));
        // The emitter is made first and kept, so that the node and the element below hold the same
        // one.
        var glow = Glow();

        var chest = Pressable("Chest", new RectNode("Face").With(closed, empty, coins, money, item, badge)).Sized(CellSide);
        // The wait is drawn anew for each chest, between 0 and 1, so the chests in a grid don't
        // all shake at the same moment.
        return chest.With(new RectNode("Glow").With(glow)).Add(new SurpriseBoxElement
        {
            RegularButton = chest.Get<Button>(),
            ChestImage = picture,
            AdImage = badge,
            GlowParticle = glow,
            ShakeWaitTime = Chance.Range(0f, 1),
            Visuals = new SurpriseBoxVisualsElement
            {
                ChestImageContainer = closed,
                EmptyContainer = empty,
                CoinContainer = coins,
                AmountText = amount.Get<Text>(),
                MoneyPrizeContainer = money,
                MoneyPrizeAmountText = jackpot.Get<Text>(),
                ItemPrizeContainer = item,
                ItemPrizeThumbnailImage = skin.Get<Image>(),
            },
        });
    }

    static RectNode Tile(Tone tone, RectNode content) => Shape(CellShape, tone).Stretched().With(content);

    /// <summary>
    /// The popping is on a node inside the tile, so the prize pops in while the tile behind it
    /// keeps its size.
    /// </summary>
    static RectNode Prize(Tone tone, params RectNode[] content) =>
        Tile(tone, new RectNode("Prize").With(new PoppingIn()).With(content));

    /// <summary>
    /// A single large sprite that grows to 2.4 times its size as it fades. It does not play when it
    /// is enabled, so whoever holds the emitter has to start it.
    /// </summary>
    static ParticleEmitter Glow() => new(new ParticleSettings
    {
        Sprites = [Sprite.Get("fx/glow")],
        Colors = [Theme.Gold],
        Burst = 1,
        Duration = 0,
        Size = 220,
        EndScale = 2.4f,
        Lifetime = 0.45f,
        FadeIn = 0.3f,
        FadeOut = 0.5f,
        UsesRealTime = true,
    })
    { PlaysOnEnable = false };

    /// <summary>
    /// A burst of 18 sparks and stars whose node destroys itself when the particles are done. A
    /// puff can therefore not be kept and played again; each use needs a new call.
    /// </summary>
    static RectNode Puff() => new RectNode("Puff").With(new ParticleEmitter(new ParticleSettings
    {
        Sprites = [Sprite.Get("fx/spark"), Sprite.Get("fx/star")],
        Colors = [Theme.Gold, Theme.Yellow.Face, Color.White],
        Burst = 18,
        Duration = 0,
        Size = new Spread(36, 70),
        EndScale = 0.3f,
        Speed = new Spread(500, 1000),
        Drag = 4,
        Spin = Spread.EitherWay(200),
        Lifetime = new Spread(0.45f, 0.75f),
        UsesRealTime = true,
    })
    { WhenFinished = ParticleEnding.Destroy });
}
