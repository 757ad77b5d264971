/*
 * Builds the map's view, its header and the functions that make its pages, and gives them to a
 * MapController. TrailAt is the one source of positions: the cells, the dots between them and the
 * scenery beside the bends are all placed from it, in steps where a whole number is a cell. A page
 * is as high as its cells' rises together, so stacked pages join into one trail. The view and the
 * blocker start hidden, while the controller sits on the outer node, which does not.
 */
namespace Slingpop.Content;

/// <summary>The level map: a dotted trail of cells that winds up through the sky.</summary>
static class MapLayout
{
    const int Cells = MapContentBehaviour.ButtonsPerPage;
    const float Rise = 210;
    const float Sway = 290;
    /// <summary>
    /// Keep this even. The sine then completes whole waves on a page, here two, and the trail
    /// leaves in the direction in which it enters the next; an odd number would make a kink at the
    /// join.
    /// </summary>
    const int BendsPerPage = 4;
    const int DotsPerStep = 5;
    const float CellSide = 150;
    const float HeaderY = -100;

    static readonly Color SkyColor = Color.Hex(0x62b8ff);

    public static RectNode Build()
    {
        // The height starts at zero and the column fits it to its children, so it grows as pages
        // are added.
        var pages = new RectNode("Pages").Sized(Screen.Width, 0).Docked(Anchor.Top).With(
            new ColumnLayout { FitsHeight = true, Padding = new Vector2(0, 60) },
            new RectNode("Headroom").Sized(0, 220));
        var total = Label("", Theme.Light).Sized(130, Theme.PillHeight).Docked(Anchor.Right, -24);
        var close = CloseButton().At(Anchor.Right, -95);
        var header = new RectNode("Header").Sized(Screen.Width, 0).With(
            Pill(240).Docked(Anchor.Left, Theme.Margin).With(Icon("star", 100).At(Anchor.Left, 36, 4), total),
            close);

        // Outside the scroll view, which would hear of the drags on any child.
        var blocker = Layer("Blocker", SortingOrders.Map).With(new Image(Color.Clear)).CoveringWindow().Hidden();

        var scroll = new ScrollView(pages);
        // The view stops short of the banner's slot, but the sky covers the whole window, so no
        // strip is left bare there. The header's origin is lowered by the controller's rest and
        // travel distances: when the header stands at their sum, they cancel out and it lies at
        // HeaderY, 100 below the top.
        var view = new RectNode("View").Stretched(0, 0, 0, Theme.BannerSlot).Hidden().With(
            scroll,
            new Canvas(SortingOrders.Map),
            new FadingIn(),
            new RectNode("Sky").With(new Image(ShapeStyle.Box with { Gradient = 0.3f }, SkyColor)).CoveringWindow(),
            pages,
            new RectNode("HeaderOrigin").At(Anchor.Top, 0, HeaderY - MapController.HeaderRestY - MapController.HeaderTravel)
                .With(header));

        // The prefabs are functions, so a page is built when one is called, and calling it again
        // gives a separate page in the same colours.
        return new RectNode("Map").Stretched().With(view, blocker, new MapController
        {
            Scroll = scroll,
            StarCountText = total.Get<Text>(),
            StarCountAndClosePanelRectTransform = header,
            CloseButton = close.Get<Button>(),
            Blocker = blocker,
            ContentPrefabs = [() => Page("red", "yellow"), () => Page("purple", "pink"), () => Page("green", "orange")],
        });
    }

    /// <summary>The trail enters a page where it left the one below, so any page may follow any other.</summary>
    static Vector2 TrailAt(float step) => new(Sway * float.SinPi(step * BendsPerPage / Cells), Rise * (step + 0.5f));

    /// <summary>
    /// Drops the dots that would lie under or against a cell, within 84 of its centre. A dot at
    /// step 2.4 is 84 above cell 2 by the rise alone, so any sideways sway lets it through. Near
    /// the page's top the step rounds up to Cells, which is where the first cell of the page above
    /// lies, so the join is kept clear too.
    /// </summary>
    static bool IsClearOfCells(float step) =>
        Vector2.Distance(TrailAt(step), TrailAt(MathF.Round(step))) > CellSide * 0.56f;

    static MapContentBehaviour Page(string balloonColor, string otherColor)
    {
        var page = new RectNode("Page").Sized(Screen.Width, Cells * Rise);
        for (var bend = 0; bend < BendsPerPage; bend++)
        {
            // The middle of a bend is where the sine is 1 or -1. For bend 0 the trail is at 290,
            // so the scenery goes to -246.5, on the open side; bend 1 mirrors that.
            var outermost = TrailAt((bend + 0.5f) * Cells / BendsPerPage);
            page.Add(Scenery(bend, balloonColor, otherColor).At(Anchor.Bottom, -outermost.X * 0.85f, outermost.Y));
        }
        // The cast comes before the division, as whole-number division would put five dots on each
        // cell. The steps run 0, 0.2, 0.4 and so on, up to 0.2 short of Cells.
        var dots = Enumerable.Range(0, Cells * DotsPerStep).Select(dot => (float)dot / DotsPerStep);
        foreach (var step in dots.Where(IsClearOfCells))
            Place(Shape(ShapeStyle.Capsule, Color.White).Sized(20), step);
        // The cells come after the dots and the scenery, so they lie in front of both.
        for (var cell = 0; cell < Cells; cell++)
            Place(Cell(), cell);
        return page.Add(new MapContentBehaviour());

        void Place(RectNode node, float step) => page.Add(node.At(Anchor.Bottom, TrailAt(step).X, TrailAt(step).Y));
    }

    /// <summary>
    /// There are three cloud pictures for four bends, so bends 0 to 3 take clouds 1, 2, 3 and 1.
    /// </summary>
    static RectNode Scenery(int bend, string balloonColor, string otherColor) => new RectNode("Scenery").With(
        Picture($"sky/cloud-{bend % 3 + 1}", 440, Color.White.WithAlpha(0.7f)).At(0, -70),
        Picture($"balloons/round-{otherColor}", 130).At(70, 40).With(new Bobbing(10, 3, lag: 0.3f)),
        Picture($"balloons/round-{balloonColor}", 170).At(-40, 70).With(new Bobbing(14, 3)));

    static RectNode Cell()
    {
        // The three discs fill the same face, and the number, skull and question mark share one
        // spot. The level button behaviour gets them all, to show what suits the level.
        var (green, yellow, grey) = (Disc(Theme.Green), Disc(Theme.Yellow), Disc(Theme.Grey));
        var number = Label("").Sized(CellSide - 34, 90).At(0, 6);
        var (skull, question) = (Icon("skull", 90).At(0, 6), Icon("question", 74).At(0, 6));
        var newMark = Shape(ShapeStyle.Capsule with { Lip = 5 }, Theme.Red).Sized(112, 52).At(66, 66).Hidden()
            .With(Label("New", Theme.Light with { Size = 34 }).At(0, 3));
        // The middle frame is 14 lower than the outer two, which follows the round edge of the
        // cell. Each full star is later added as a child of its frame and so needs no place of its
        // own.
        RectNode[] frames = [StarFrame(-54, 10), StarFrame(0, -4), StarFrame(54, 10)];
        var starRow = new RectNode("Stars").At(Anchor.Bottom).With(frames);

        var cell = Pressable("Cell", new RectNode("Face").With(green, yellow, grey, number, skull, question, starRow, newMark));
        return cell.Sized(CellSide).With(new MapLevelButtonBehaviour
        {
            Button = cell.Get<Button>(),
            Text = number.Get<Text>(),
            GreenFace = green,
            YellowFace = yellow,
            GreyFace = grey,
            Skull = skull,
            QuestionMarkIcon = question,
            NewIcon = newMark,
            StarParents = starRow,
            Stars = [.. frames.Select(frame => frame.Add(Icon("star", 62)))],
        });

        static RectNode Disc(Tone tone) => Shape(ShapeStyle.Capsule with { Gradient = 0.24f, Lip = 12 }, tone).Stretched();

        static RectNode StarFrame(float x, float y) => Icon("star-empty", 58).At(x, y);
    }
}
