/*
 * Checks scrolling by drag, glide, edge and wheel on a list 500 high with content of 2000, which
 * leaves 1500 to travel. Each test gets its list from List and reads Offset or NormalizedPosition
 * as frames go by.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class ScrollViewTests
{
    [Fact]
    public void A_drag_from_a_button_scrolls_instead_of_clicking_and_glides_to_rest() => Play.Empty(static game =>
    {
        var clicks = new List<string>();
        var list = List(Button("Row", clicks).Stretched());
        game.Drag(Middle, Middle + new Vector2(0, 100));
        Assert.Empty(clicks);
        // The upper bound leaves room for the glide, which may already add a little in the frame
        // of the release.
        Assert.InRange(list.Offset, 100, 120);

        game.RunUntil(() => list.Velocity == 0);
        Assert.InRange(list.Offset, 250, 400);
        game.Tap(Middle);
        Assert.Single(clicks);
    });

    [Fact]
    public void An_edge_gives_way_and_springs_back() => Play.Empty(static game =>
    {
        var list = List();
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(0, -300), frames: 5);
        // Pulled 300 past the start, the content follows only part of the way.
        Assert.InRange(list.Offset, -200, -50);
        game.Release();
        game.Run(2);
        Assert.Equal(0, list.Offset, tolerance: 0.01);
    });

    [Fact]
    public void The_wheel_stops_at_the_end() => Play.Empty(static game =>
    {
        var list = List();
        var furthest = 0f;
        // Keeps the furthest position of the whole run; a final reading would miss an overshoot
        // that springs back.
        list.Moved += () => furthest = Math.Max(furthest, list.NormalizedPosition);
        list.NormalizedPosition = 0.9f;
        game.Scroll(Middle, 10);
        game.Run(1);
        Assert.Equal(1, furthest, tolerance: 0.001);
    });

    static ScrollView List(params SceneObject[] items)
    {
        var content = new RectNode("Content").Sized(2000).Docked(Anchor.TopLeft).With(items);
        var list = new ScrollView(content);
        // The view is only told of its content, so the content must also be added as a child to be
        // shown.
        Show(new RectNode("List").Sized(500).With(new Mask(), list, content));
        return list;
    }
}
