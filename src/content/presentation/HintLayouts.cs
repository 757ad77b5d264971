namespace Slingpop.Content;

/// <summary>The hand hints and the caption of a new mechanic. They keep clear of the resting ball, and of the pointer.</summary>
public static class HintLayouts
{
    const float HandX = 790;
    const float DragFromY = 680;
    const float DragToY = 450;
    const float PressY = 560;

    // Narrow enough to pass between the buttons at the ends of the level's bottom row: the map, the missions, done.
    const float PlateWidth = 740;

    // Room for a caption of two lines, as the longer lessons take.
    const float PlateHeight = 150;

    const float CaptionSize = 48;
    const float PlateMargin = 30;
    const float PlatePadding = 10;

    static readonly Vector2 Fingertip = new(50 / 132f, 1 - 6 / 160f);

    public static RectNode Build()
    {
        var hints = new TutorialController.TutorialDictionary
        {
            [TutorialType.Tap] = Placed(new TapTutorial { HandImage = Hand(), Text = Caption("Tap") }, Ring()),
            [TutorialType.Drag] =
                Dragging(new DragTutorial { HandImage = Hand(), Text = Caption("Drag"), PathTransforms = Path() }),
            [TutorialType.Hold] = Holding(new HoldTutorial { HandImage = Hand(), Text = Caption("Hold"), HoldPoint = Ring() }),
            [TutorialType.DragNonStop] =
                Dragging(new DragNonStopTutorial { HandImage = Hand(), Text = Caption("Drag"), PathTransforms = Path() }),
            [TutorialType.HoldNonStop] =
                Holding(new HoldNonStopTutorial { HandImage = Hand(), Text = Caption("Hold"), HoldPoint = Ring() }),
        };
        var lesson = Caption("");
        var plate = Plate(lesson).Hidden();
        return Layer("Hints", SortingOrders.Hints)
            .With(new TutorialController(hints), new TutorialUiBehaviour(lesson, plate), plate)
            .With(hints.Values.Select(hint => hint.Node));
    }

    static TutorialBase Dragging(DragNonStopTutorial hint) => Placed(hint, [Track(), .. hint.PathTransforms]);

    static TutorialBase Holding(HoldNonStopTutorial hint) => Placed(hint, hint.HoldPoint);

    static TutorialBase Placed(TutorialBase hint, params Node[] marks)
    {
        new RectNode(hint.GetType().Name).Stretched().Hidden()
            .With([hint, new FadingIn(), .. marks, Plate(hint.Text), hint.HandImage]);
        return hint;
    }

    static RectNode Hand()
    {
        var hand = Icon("hand", 0).Sized(152, 184).Pivoted(Fingertip).At(Anchor.BottomLeft, HandX, PressY);
        hand.Get<Image>().Shadow = Shadow.Soft(10);
        return hand;
    }

    static RectNode Ring() => Icon("tap-ring", 130, Theme.Blue.Face).At(Anchor.BottomLeft, HandX, PressY);

    static Node[] Path() =>
        [new RectNode("From").At(Anchor.BottomLeft, HandX, DragFromY), new RectNode("To").At(Anchor.BottomLeft, HandX, DragToY)];

    static RectNode Track() =>
        Pill(76, DragFromY - DragToY + 100).At(Anchor.BottomLeft, HandX, (DragFromY + DragToY) / 2 - 12).With(
            Icon("tap-ring", 60).At(Anchor.Top, 0, -38),
            Icon("arrow-down", 48).At(Anchor.Bottom, 0, 42));

    static Text Caption(string words) =>
        Paragraph(words, Theme.Light with { Size = CaptionSize }, PlateWidth - 2 * PlateMargin, PlateHeight - 16).Get<Text>();

    static RectNode Plate(Text caption) =>
        Shape(ShapeStyle.Rounded(40), Theme.Ink.WithAlpha(0.86f)).Named("Plate").Sized(PlateWidth, PlateHeight)
            .Docked(Anchor.Bottom, 0, Theme.BannerSlot + 8)
            .With(new FadingIn(), new CaptionFit(caption), caption.Node);

    /// <summary>
    /// Shrinks the plate to its caption, which it breaks into lines of about equal length: the plate lies over the bottom
    /// of the level, and a word left alone on a line reads badly.
    /// </summary>
    sealed class CaptionFit(Text caption) : Layout
    {
        const float WidestText = PlateWidth - 2 * PlateMargin;
        const float TallestText = PlateHeight - 16;
        const float WidthStep = 12;

        string? _fitted;
        Vector2 _textSize;

        public override void Apply()
        {
            if (caption.Value != _fitted)
                Fit();
            caption.Node.AsRect().Size = _textSize;
            // Without words there is no plate either.
            Area.Size = _fitted == "" ? Vector2.Zero : _textSize + new Vector2(2 * PlateMargin, 2 * PlatePadding);
        }

        void Fit()
        {
            _fitted = caption.Value;
            var text = caption.Node.AsRect();
            // Words that take more than two lines shrink, as they always did, rather than cover more of the level.
            var room = new Vector2(WidestText, TallestText);
            text.Size = room;
            var (lines, fontSize) = (Math.Max(caption.Lines.Count(), 1), caption.ShownFontSize);
            var width = Math.Min(caption.PreferredWidth / lines, WidestText);
            // The narrowest width that keeps as many lines at the same size, found from the even share upwards.
            for (; width < WidestText; width += WidthStep)
            {
                text.Size = room with { X = width };
                if (caption.Lines.Count() <= lines && caption.ShownFontSize >= fontSize)
                    break;
            }
            // A little more than the lines take, so that rounding never shrinks them further.
            _textSize = new Vector2(Math.Min(width, WidestText), Math.Min(lines * Text.LineHeight * fontSize + 4, TallestText));
        }
    }
}
