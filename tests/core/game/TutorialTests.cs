/*
 * Checks the tutorial hints and their caption. The hint tests go through `TutorialController` on
 * the screen rig, starting a hint and then ending it by a gesture or by `StopActiveTutorial`. The
 * caption tests drive the static `TutorialUiBehaviour` calls and build the layout themselves,
 * since the order of the two matters.
 */
using Slingpop.Content;
using Slingpop.Gameplay;

namespace Slingpop.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(TutorialType.Tap, "tap")]
    [InlineData(TutorialType.Hold, "tap")]
    [InlineData(TutorialType.Drag, "drag")]
    [InlineData(TutorialType.DragNonStop, "stop")]
    [InlineData(TutorialType.HoldNonStop, "stop")]
    public void A_hint_lets_taps_through_and_ends_on_its_gesture(TutorialType type, string expected) => ScreenRig.Play(game =>
    {
        Scene.Add(new Node("Camera").With(new Camera()));
        var catcher = new Image(Color.Clear);
        TestUi.Show(catcher, new InputController { RaycastCatcher = catcher, InputType = InputType.LocalJoystick });
        var (hints, step, endedBy) = (TutorialController.Instance, "", "");
        // The callback appends the gesture under way. A hint that ended twice would give a text
        // such as "tapdrag", so equality below also proves that it ended once.
        hints.Play(type, () => endedBy += step);
        var hand = hints.GetTutorial(type)!.HandImage;

        // All three steps run for each type. For a tap hint the drag and the stop come after its
        // end and must add nothing.
        Do("tap", () => game.Tap(hand.ScreenCenter));
        Do("drag", () => game.Drag(hand.ScreenCenter, Screen.Center));
        Do("stop", hints.StopActiveTutorial);
        Assert.Equal(expected, endedBy);
        Assert.False(hand.IsLive || Tweens.IsTweening(hand));

        void Do(string name, Action action)
        {
            step = name;
            action();
            // A few frames let the hint finish before the next gesture is tried.
            game.Step(5);
        }
    });

    [Fact]
    public void A_second_hint_is_refused_until_the_first_has_gone() => ScreenRig.Play(static game =>
    {
        var hints = TutorialController.Instance;
        hints.Play(TutorialType.DragNonStop, text: "First");
        hints.Play(TutorialType.Hold, text: "Second");
        game.Run(0.5);
        Assert.Equal(["First"], game.VisibleTexts());

        hints.StopActiveTutorial();
        // Stopping alone is not enough: the hint needs these frames to go before another is
        // accepted.
        game.Step(5);
        hints.Play(TutorialType.Hold);
        game.Run(0.5);
        // No text was passed this time, so the hint shows its own.
        Assert.Equal(["Hold"], game.VisibleTexts());
    });

    [Fact]
    public void Calls_to_the_caption_wait_for_it_to_wake() => Play.Empty(static game =>
    {
        // The layout does not exist yet. The last text and the toggle must be remembered and
        // applied once it is built.
        TutorialUiBehaviour.ChangeText("Earlier");
        TutorialUiBehaviour.ChangeText("Later");
        TutorialUiBehaviour.Toggle(true);
        Scene.Add(HintLayouts.Build());
        game.Run(0.5);
        Assert.Equal(["Later"], game.VisibleTexts());
    });

    [Theory]
    [InlineData("Hit the button to slide the door open.", 2)]
    [InlineData("Some balloons need several hits. The number tells how many.", 2)]
    [InlineData("Tap", 1)]
    [InlineData("Bombs, springs, ropes and moving walls all wait further on, and each of them will get a lesson.", 3)]
    public void A_caption_is_broken_into_even_lines_on_a_plate_that_fits_it(string words, int lines) => Play.Empty(game =>
    {
        Scene.Add(HintLayouts.Build());
        TutorialUiBehaviour.ChangeText(words);
        TutorialUiBehaviour.Toggle(true);
        game.Run(0.5);

        var caption = Scene.FindAll<Text>().Single(text => text.Value == words);
        var shown = caption.Lines.Select(line => line.Trim().Length).ToArray();
        Assert.Equal(lines, shown.Length);
        // One or two lines keep at least 95% of the font size; from three on it may shrink to 70%.
        Assert.InRange(caption.ShownFontSize, (lines > 2 ? 0.7f : 0.95f) * caption.FontSize, caption.FontSize);
        // No line much shorter than another, so no word is left alone.
        Assert.InRange(shown.Min(), shown.Max() / 2, shown.Max());

        // The plate hugs the lines, and grows no taller for more than two of them: those shrink instead.
        var (plate, tallest) = (caption.Node.Parent!.AsRect().Rect, lines * Text.LineHeight * caption.ShownFontSize);
        Assert.InRange(plate.Height, tallest, Math.Min(tallest + 40, 160));
    });
}
