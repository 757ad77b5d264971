using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class CanvasDrawingTests
{
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void What_is_drawn_on_top_is_what_the_pointer_hits() => Play.Empty(static game =>
    {
        var first = Box("First").With(new Canvas(1)).Hidden();
        Show(first, new RectNode("Second").Sized(100).With(new Canvas(1), new Image(Blue)), Box("Plain", 400));
        first.IsActive = true;
        Assert.Equal((Blue, "Second"), (game.Capture().At(Middle), Canvases.NodeAt(Middle)?.Name));
        first.SiblingIndex = 2;
        Assert.Equal((Color.White, "First"), (game.Capture().At(Middle), Canvases.NodeAt(Middle)?.Name));
    });

    [Fact]
    public void Masks_fills_and_groups_limit_what_is_drawn() => Play.Empty(static game =>
    {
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
}
