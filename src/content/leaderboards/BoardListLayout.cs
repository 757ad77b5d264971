/*
 * Builds the parts that the leaderboard screens are put together from. List joins a scroll view, a
 * recycling list and a wrapper, and gives the wrapper PlayerRow and ZoneLine as templates to make
 * rows from. Each builder lays out its nodes first and then hands their images and texts to an
 * element component, which fills them in later. Portrait, PlayerName and Enlarged are shared
 * helpers, also used by the screens themselves.
 */
namespace Slingpop.Content;

/// <summary>A board's scrolling list, its rows, and the league badge that stands above it.</summary>
static class BoardListLayout
{
    /// <summary>
    /// The width also sets that of the tabs, pages and headers on the screens, so a change here
    /// moves them too.
    /// </summary>
    public const float RowWidth = 840;
    public const float RowHeight = 116;

    /// <summary>
    /// The gap between rows, which List also counts when it works out its height.
    /// </summary>
    const float RowSpacing = 10;
    /// <summary>
    /// The art must hold ui/league-1 up to this number, as Badge looks up each of them.
    /// </summary>
    const int LeagueEmblems = 5;

    static readonly Tone OtherRow = new(Color.Hex(0xe9eefc), Color.Hex(0xcdd7f2));
    static readonly Tone OwnRow = new(Color.Hex(0xffe79a), Color.Hex(0xf0b429));
    static readonly ShapeStyle RowShape = new() { CornerRadius = 32, Lip = 7 };
    /// <summary>
    /// The order matters: "none" comes first, so that index 1 is gold, 2 silver and 3 bronze.
    /// </summary>
    static readonly Sprite[] Medals =
        [.. new[] { "none", "gold", "silver", "bronze" }.Select(kind => Sprite.Get($"ui/medal-{kind}"))];

    /// <summary>A list that is as tall as so many rows.</summary>
    public static RectNode List(float rows)
    {
        var content = new RectNode("Rows").Sized(RowWidth, 0).Docked(Anchor.Top);
        var scroll = new ScrollView(content);
        var list = new RecyclingList(scroll, RowHeight, RowSpacing);
        // The templates are passed as methods, not as finished rows, so that the wrapper can make
        // as many as it needs.
        var wrapper = new LeaderboardScrollWrapper
        {
            List = list,
            RowTemplate = PlayerRow,
            ZoneTemplate = ZoneLine,
            LinearVelocityThresholdForClickEvent = 60,
        };
        // There is one gap fewer than there are rows, hence the subtraction: 7 rows give 7 * 126 -
        // 10 = 872. Fractions are allowed and leave the last row cut by the mask.
        return new RectNode("List").Sized(RowWidth + 60, rows * (RowHeight + RowSpacing) - RowSpacing)
            .With(new Mask(), scroll, list, wrapper, content);
    }

    /// <summary>
    /// Makes a row with empty texts and with every variant in it: the own-row highlight, the reward
    /// and the dash for no reward. The element gets references to all of them.
    /// </summary>
    public static LeaderboardPlayerCellElement PlayerRow()
    {
        var highlight = Shape(RowShape, OwnRow).Stretched();
        var medal = Icon("medal-none", 100).At(Anchor.Left, 66, -1);
        // A child of the medal, so the number keeps its place on the medal if that is moved.
        var rank = medal.Add(Label("", Theme.Body with { Size = 38 }).Sized(84, 56).At(0, 4));
        var portrait = Portrait(88).At(Anchor.Left, 172, 3);
        var name = PlayerName(Theme.Body with { Size = 42 }, TextAlignment.Left).Sized(272, 64).Docked(Anchor.Left, 242, 3);
        // Font size 25 at a scale of 1.6 looks like 40.
        var score = Enlarged(Label("", new TextStyle(25, Theme.Blue.Edge)), 140, 1.6f, TextAlignment.Right)
            .At(Anchor.Left, 590, 3);
        var prize = Label("", Theme.Body with { Size = 36 }).Sized(100, 56).At(28, 0);
        prize.Get<Text>().Alignment = TextAlignment.Left;
        var reward = new RectNode("Reward").At(Anchor.Right, -88, 3).With(Icon("coin", 46).At(-50, 0), prize);
        var noReward = Label("-", Theme.Note).At(Anchor.Right, -88, 3);

        // The highlight covers the whole row, so it goes in ahead of the cells that must stay
        // readable on top of it.
        var row = Shape(RowShape, OtherRow).Named("PlayerRow").Sized(RowWidth, RowHeight)
            .With(highlight, medal, portrait, name, score, reward, noReward);
        // The flag is found as the portrait's first child, so Portrait must keep adding it first.
        return row.Add(new LeaderboardPlayerCellElementQNRewardedLeague
        {
            Button = row.Add(new Button()),
            PlayerBackground = highlight,
            RankIcon = medal.Get<Image>(),
            RankIconColors = Medals,
            RankText = rank.Get<Text>(),
            ProfilePicture = portrait.Get<Image>(),
            Flag = portrait.Children[0].Get<Image>(),
            NameText = name.Get<Text>(),
            ScoreText = score.Get<Text>(),
            RewardIndicator = reward,
            RewardText = prize.Get<Text>(),
            NotRewarded = noReward,
        });
    }

    /// <summary>A profile picture, whose only child is the flag on its corner.</summary>
    public static RectNode Portrait(float side) =>
        Picture("avatars/0", side).Named("Portrait")
            .With(Picture("flags/default", side * 0.5f).At(Anchor.BottomRight, -side * 0.08f, side * 0.14f));

    /// <summary>A label for what a player wrote: it follows no tags, and is cut where shrinking does not make it fit.</summary>
    public static RectNode PlayerName(TextStyle style, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Label("", style).Named("PlayerName");
        // MinScale bounds the shrinking: text of size 42 goes no lower than about 27.
        var text = label.Get<Text>();
        (text.IsRich, text.Alignment, text.MinScale) = (false, alignment, 0.65f);
        return label;
    }

    /// <summary>Scales up a label whose font size the code sets. The width is the one that it has on the screen.</summary>
    public static RectNode Enlarged(RectNode label, float width, float scale, TextAlignment alignment = TextAlignment.Center)
    {
        (label.LocalScale, label.Get<Text>().Alignment) = (new Vector3(scale), alignment);
        // The scale enlarges the box as well, so the width is divided by it first: 140 at 1.6 is
        // laid out as 87.5 and seen as 140.
        return label.Sized(width / scale, 0);
    }

    public static RectNode Badge()
    {
        // Leagues count from 1 in the file names but from 0 in the array, so league 1 is at index
        // 0.
        Sprite[] emblems = [.. Enumerable.Range(1, LeagueEmblems).Select(level => Sprite.Get($"ui/league-{level}"))];
        var emblem = Icon("league-1", 84).Docked(Anchor.Left);
        var caption = Label("", Theme.Body with { Size = 44 }).Sized(200, 60).Docked(Anchor.Right);
        caption.Get<Text>().Alignment = TextAlignment.Left;
        return new RectNode("League").Sized(292, 84)
            .With(new LeagueBadge(emblem.Get<Image>(), caption.Get<Text>(), emblems), emblem, caption);
    }

    /// <summary>
    /// Has the size of a player's row, because the recycling list is given a single row height for
    /// everything in it.
    /// </summary>
    static LeaderboardZoneCellElement ZoneLine()
    {
        var words = Label("", Theme.Note);
        // Kept as an array because the same two arrows are both added to the line and passed to
        // the element as images.
        RectNode[] arrows = [Icon("arrow-down", 44).At(-196, 0), Icon("arrow-down", 44).At(196, 0)];
        return new RectNode("ZoneLine").Sized(RowWidth, RowHeight).With(words).With(arrows).Add(new LeaderboardZoneCellElement
        {
            ZoneText = words.Get<Text>(),
            Arrows = [.. arrows.Select(arrow => arrow.Get<Image>())],
            PromotionColor = Theme.Green.Face,
            RelegationColor = Theme.Red.Face,
        });
    }
}
