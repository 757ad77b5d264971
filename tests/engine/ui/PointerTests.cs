/*
 * Feeds pointer input to small scenes and checks which node receives it, in what order and with
 * what effect. Events queued through Input are handled by the next step; the driver's verbs, such
 * as Press and MoveTo, queue and step in one call. Drag tests read the event list of a Listener
 * that Catcher spreads over the screen, while the others read the state of buttons, toggles and
 * canvases.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class PointerTests
{
    [Fact]
    public void A_whole_drag_within_one_frame_is_delivered_in_order_as_one_step() => Play.Empty(static game =>
    {
        var heard = Catcher();
        // These go straight to Input because the driver's verbs would step a frame between them.
        // The two moves, 20 and then 30 more, must arrive as one drag of 50.
        Input.PressPointer(Middle);
        Input.MovePointer(Middle + new Vector2(20, 0));
        Input.ReleasePointer(Middle + new Vector2(50, 0));
        game.Step();
        Assert.Equal(["down", "begin", "drag 50", "up", "click", "end"], heard.Events);
    });

    [Fact]
    public void A_drag_loses_no_distance_and_goes_on_outside_the_window() => Play.Empty(static game =>
    {
        var heard = Catcher();
        game.Press(Middle);
        // Five units are too few to begin a drag, so nothing is heard yet. The next move begins it
        // and reports all 30, including these 5.
        game.MoveTo(Middle + new Vector2(5, 0));
        game.MoveTo(Middle + new Vector2(30, 0));
        Input.LeaveWindow();
        game.MoveTo(Middle + new Vector2(2030, 0));
        // A pointer at rest must add no events. The release then gives no click, as it happens far
        // outside the catcher.
        game.Step(3);
        game.Release();
        Assert.Equal(["down", "begin", "drag 30", "drag 2000", "up", "end"], heard.Events);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_is_canceled_once_when_the_focus_or_its_target_goes(bool losesFocus) => Play.Empty(game =>
    {
        var heard = Catcher();
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(30, 0));
        if (losesFocus)
            App.SetFocus(false);
        else
            heard.Node.IsActive = false;
        // Moving and releasing after the cancellation must add nothing: no further drag, and no
        // second up or end.
        game.MoveTo(Middle);
        game.Release();
        Assert.Equal(["down", "begin", "drag 30", "up canceled", "end"], heard.Events);
    });

    [Fact]
    public void The_pointer_follows_sorting_orders_groups_and_masks() => Play.Empty(static game =>
    {
        var (raised, group) = (new Canvas(1), new CanvasGroup());
        Show(Box("First").With(raised), Box("Second", 400), Box("Third").With(group),
            new RectNode("Window").Sized(100).At(0, 500).With(new Mask(), Box("Clipped", 900)));

        // All three boxes cover Middle. First wins by its order of 1, drops below the rest at -1,
        // and Third then gives way to Second once its group lets the pointer through.
        Assert.Equal("First", Canvases.NodeAt(Middle)?.Name);
        raised.SortingOrder = -1;
        Assert.Equal("Third", Canvases.NodeAt(Middle)?.Name);
        group.BlocksPointer = false;
        Assert.Equal("Second", Canvases.NodeAt(Middle)?.Name);
        // The window reaches 50 to either side of its centre, so 40 hits the wide box inside and
        // 60 is masked off.
        Assert.Equal("Clipped", Canvases.NodeAt(Middle + new Vector2(40, 500))?.Name);
        Assert.Null(Canvases.NodeAt(Middle + new Vector2(60, 500)));
    });

    [Fact]
    public void A_button_clicks_only_while_usable_and_when_released_on_it() => Play.Empty(static game =>
    {
        var (clicks, group) = (new List<string>(), new CanvasGroup { IsInteractable = false });
        // The group lands on the root, above the button, so switching it governs the button from
        // outside.
        Show(group, Button("Ok", clicks));

        game.MoveTo(Middle);
        Assert.False(Input.IsOverClickable);
        // A tap on a point does not wait. A tap by name would run into its time limit here, since
        // the button is not interactable.
        game.Tap(Middle);
        group.IsInteractable = true;
        game.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.Empty(clicks);

        // The pointer has to be brought back, because the release that ended the drag also took it
        // out of the window.
        game.MoveTo(Middle);
        Assert.True(Input.IsOverClickable);
        game.Tap("UI/Ok");
        Assert.Equal(["Ok"], clicks);
    });

    [Fact]
    public void A_button_hidden_under_the_pointer_comes_back_at_its_own_size() => Play.Empty(static game =>
    {
        var face = Box("Face");
        var button = new RectNode("Ok").Sized(200).With(face, new Button { Visual = face });
        Show(button);
        game.Press(Middle);
        game.Run(0.2);
        Assert.True(face.LocalScale.X < 1);
        button.IsActive = false;
        game.Run(0.2);
        // Read while the button is still hidden, so the size must be restored without waiting for
        // it to be shown again.
        Assert.Equal(Vector3.One, face.LocalScale);
    });

    [Fact]
    public void Clicking_in_a_toggle_group_leaves_exactly_one_on() => Play.Empty(static game =>
    {
        var group = new ToggleGroup();
        var (left, right) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        Show(group, Box("Left").At(-200, 0).With(left), Box("Right").With(right));
        game.Tap("Right");
        // The second tap hits the toggle that is already on, which must not switch it off and
        // leave the group with none.
        game.Tap("Right");
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    });

    [Fact]
    public void A_tap_that_cannot_land_says_what_is_in_the_way() => Play.Empty(static game =>
    {
        Show(Button("Ok", []), Box("Dimmer").CoveringWindow());
        // The tap retries each frame for 0.1 s, then throws with the obstacle it found for the
        // node.
        Assert.Contains("covered by UI/Dimmer", Assert.Throws<TimeoutException>(() => game.Tap("Ok", limit: 0.1)).Message);
    });

    /// <summary>
    /// Needs a running game, since it adds to the scene. It returns the component so that the test
    /// can read its events.
    /// </summary>
    static Listener Catcher()
    {
        var listener = new Listener();
        Show(Box("Catcher").Stretched().With(listener));
        return listener;
    }

    sealed class Listener
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add(pointer.IsCanceled ? "up canceled" : "up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        /// <summary>
        /// Only the horizontal part is written down, so tests that use this move the pointer
        /// sideways.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Events.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}
