namespace Slingpop.Tests;

public class TavButtonTests
{
    [Fact]
    public void A_press_shrinks_it_and_clicks_unless_it_has_left_the_button() => Play.Empty(static game =>
    {
        var face = new RectNode("Button").Sized(200);
        var clicks = 0;
        face.Add(new TavButton()).Clicked += () => clicks++;
        Scene.Add(new RectNode("Canvas").With(new Canvas(), face));

        game.Press(face.ScreenCenter);
        game.Run(0.3);
        Assert.Equal(0.9f, face.LocalScale.X);
        game.MoveTo(Vector2.Zero);
        game.MoveTo(face.ScreenCenter);
        game.Run(0.3);
        Assert.Equal(1, face.LocalScale.X);
        game.Release();
        Assert.Equal(0, clicks);

        game.Tap(face);
        Assert.Equal(1, clicks);
    });
}
