/*
 * Builds small scenes, captures them and reads single pixels, with sample points measured from
 * Middle. Each test plays in a run of its own through Play.Empty. Where Canvases.NodeAt is asked
 * too, what is seen and what is hit must agree.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class CanvasDrawingTests
{
    /// <summary>
    /// It has no red, so over white the red channel tells how much blue covers: 0 in full, 1 not at
    /// all.
    /// </summary>
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void What_is_drawn_on_top_is_what_the_pointer_hits() => Play.Empty(static game =>
    {
        var first = Box("First").With(new Canvas(1)).Hidden();
        Show(first, new RectNode("Second").Sized(100).With(new Canvas(1), new Image(Blue)), Box("Plain", 400));
        // First and Second tie at order 1, so the later sibling wins, even though First is
        // switched on last. Plain is the last sibling but stays below both.
        first.IsActive = true;
        Assert.Equal((Blue, "Second"), (game.Capture().At(Middle), Canvases.NodeAt(Middle)?.Name));
        first.SiblingIndex = 2;
        Assert.Equal((Color.White, "First"), (game.Capture().At(Middle), Canvases.NodeAt(Middle)?.Name));
    });

    [Fact]
    public void Masks_fills_and_groups_limit_what_is_drawn() => Play.Empty(static game =>
    {
        // The bar fills x 140 to 540 and the window shows 340 to 740. So 440 is blue at half
        // strength, 240 is masked and 640 is unfilled.
        var bar = new RectNode("Bar").Sized(800, 400).With(new Image(Blue) { FillAmount = 0.5f });
        Show(Box("Paper").Stretched(), new RectNode("Window").Sized(400).With(new Mask(), new CanvasGroup { Alpha = 0.5f }, bar));
        using var shot = game.Capture();
        Assert.Equal(0.5, shot.At(Middle - new Vector2(100, 0)).R, tolerance: 0.01);
        Assert.Equal(Color.White, shot.At(Middle - new Vector2(300, 0)));
        Assert.Equal(Color.White, shot.At(Middle + new Vector2(100, 0)));
    });

    [Fact]
    public void A_window_cover_reaches_beyond_the_frame() => Play.Empty(static game =>
    {
        Show(new RectNode("Dimmer").CoveringWindow().With(new Image(Blue)));
        Screen.Viewport = new Viewport(800, 400);
        game.Step();
        Assert.Equal(Blue, game.Capture(800, 400)[2, 2]);
        Assert.NotNull(Canvases.NodeAt(new Vector2(-1000, 20)));
    });

    [Fact]
    public void Rays_light_half_of_each_share_most_in_the_middle_and_turn_with_their_node() => Play.Empty(static game =>
    {
        // Each of the four shares spans 90 degrees with 45 lit, so the diagonal falls in a gap
        // until the node turns. Size 800 gives a radius of 400, which leaves 420 white.
        var rays = new RectNode("Rays").Sized(800).With(new Sunburst { Rays = 4, Color = Blue });
        Show(Box("Paper").Stretched(), rays);
        var (up, diagonal) = (new Vector2(0, 1), Vector2.Normalize(Vector2.One));

        using (var still = game.Capture())
        {
            Assert.InRange(still.At(Middle + 100 * up).R, 0, 0.4f);
            Assert.InRange(still.At(Middle + 300 * up).R, 0.5f, 0.95f);
            Assert.Equal(Color.White, still.At(Middle + 420 * up));
            Assert.Equal(Color.White, still.At(Middle + 100 * diagonal));
        }

        rays.LocalAngle = 45;
        using var turned = game.Capture();
        Assert.InRange(turned.At(Middle + 100 * diagonal).R, 0, 0.4f);
        Assert.Equal(Color.White, turned.At(Middle + 100 * up));
    });
}
