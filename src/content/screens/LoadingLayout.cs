/*
 * Composes the loading panel from pictures, balloons, a logo and three dots, all placed from the
 * middle of the screen. Movement comes from Bobbing and Spinning components, with different lags
 * so that the parts don't move as one. Logo and Dot pass their items through Floating, because
 * both end up in a Row. Art lists the pictures that the layout uses, so a picture added to Build
 * belongs there as well.
 */
namespace Slingpop.Content;

/// <summary>The loading panel: the game's name under a bunch of balloons, with the blade for its "o".</summary>
static class LoadingLayout
{
    const float LetterSize = 224;
    const string Glow = "fx/glow";
    const string Blade = "skins/ball/saw";

    /// <summary>The art of the panel.</summary>
    public static IEnumerable<string> Art => [Glow, Blade, .. new[] { "purple", "green", "yellow", "blue", "red" }.Select(BalloonArt)];

    public static RectNode Build() =>
        new RectNode("Loading").Stretched().With(
            new LoadingPanel(),
            Picture(Glow, 1300, Color.White.WithAlpha(0.55f)).At(0, 260),
            Balloon("purple", 220, lean: 20, lag: 0.1f).At(-340, 370),
            Balloon("green", 220, lean: -20, lag: 0.5f).At(340, 380),
            Balloon("yellow", 280, lean: 10, lag: 0.8f).At(-185, 450),
            Balloon("blue", 280, lean: -10, lag: 0.3f).At(190, 460),
            Balloon("red", 350, lean: 0, lag: 0).At(0, 500),
            Logo().At(0, 150),
            Label("Pull, let go, pop!", Theme.Body with { Size = 60 }).At(0, -70),
            Row(28, Dot(0), Dot(1), Dot(2)).At(0, -480));

    static RectNode Balloon(string color, float side, float lean, float lag)
    {
        var balloon = Picture(BalloonArt(color), side).With(new Bobbing(16, period: 2.6f, lag));
        balloon.LocalAngle = lean;
        // The thread is 0.56 of the balloon's side, so the red one of 350 gets 196. It is pivoted
        // at its top and starts 8 above the picture's lower edge, which leaves no gap, and as a
        // child it leans and bobs with the balloon.
        var thread = Shape(ShapeStyle.Capsule, Color.White.WithAlpha(0.9f)).Sized(5, side * 0.56f);
        return balloon.With(thread.Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 8));
    }

    /// <summary>
    /// Shared by Art and Balloon, so that the listed paths and the drawn ones cannot drift apart.
    /// The colours still have to be kept the same in both.
    /// </summary>
    static string BalloonArt(string color) => $"balloons/round-{color}";

    static RectNode Logo()
    {
        // The blade's node is 156 wide but its picture is 176, so it reaches 10 past each side and
        // the letters stand closer. The spin is on the inner picture, which leaves the node itself
        // free to bob.
        RectNode[] letters =
        [
            .. "Sling".Select(letter => Letter(letter, Color.White)),
            Letter('p', Theme.Gold),
            new RectNode("Blade").Sized(156).With(Picture(Blade, 176).At(0, -24).With(new Spinning(-300))),
            Letter('p', Theme.Gold),
        ];
        // The lag grows by 0.09 a letter, from 0 at the "S" to 0.63 at the last "p", so a wave
        // runs through the name.
        return Row(2, [.. letters.Select((letter, place) => Floating(letter, new Bobbing(9, period: 1.6f, lag: place * 0.09f)))]);
    }

    static RectNode Letter(char letter, Color color)
    {
        var label = Label($"{letter}", Theme.Headline with { Size = LetterSize, Color = color });
        // The node takes the measured width of its letter, since the row and the floating slot go
        // by the node's size; a fixed width would space narrow and wide letters unevenly.
        return new RectNode("Letter").Sized(new Text($"{letter}", LetterSize).PreferredWidth, LetterSize).With(label);
    }

    static RectNode Dot(int place) =>
        Floating(Shape(ShapeStyle.Capsule, Theme.Blue.Face).Sized(40), new Bobbing(14, period: 0.9f, lag: place * 0.18f));

    // A row sets its items' places every frame, so what floats needs a still slot around it.
    static RectNode Floating(RectNode item, Bobbing motion) => new RectNode("Slot") { Size = item.Size }.With(item.With(motion));
}
