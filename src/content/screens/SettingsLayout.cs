/*
 * Builds the settings popup from two rows, one for sound and one for haptics. SettingRow puts an
 * icon and a word on the left and a control on the right; Switch makes that control and hands its
 * parts to a SliderButton. The row methods are public because the profile popup shows the same
 * rows.
 */
namespace Slingpop.Content;

/// <summary>The settings popup, and the rows of its switches.</summary>
static class SettingsLayout
{
    const float RowWidth = 800;
    const float RowHeight = 160;
    const float TrackWidth = 210;
    const float TrackHeight = 104;
    /// <summary>
    /// How far a knob goes from the middle to either end: (210 - 104) / 2 = 53. There its centre is
    /// that of the track's round end.
    /// </summary>
    const float KnobTravel = (TrackWidth - TrackHeight) / 2;

    public static RectNode Build()
    {
        var popup = new SettingsPopup { CloseButton = CloseButton().Get<Button>() };
        return new RectNode("Settings").Stretched().With(popup, Card("Settings", popup.CloseButton, SoundRow(), HapticsRow()));
    }

    public static RectNode SoundRow() => SettingRow("sound", Theme.Blue, "Sound", Switch(SliderButtonType.Sound));

    public static RectNode HapticsRow() => SettingRow("haptics", Theme.Purple, "Haptics", Switch(SliderButtonType.Haptic));

    static RectNode SettingRow(string icon, Tone tone, string words, RectNode control) =>
        Shape(new ShapeStyle { CornerRadius = 44 }, Theme.Well).Named($"{words}Row").Sized(RowWidth, RowHeight).With(
            Row(28,
                Shape(ShapeStyle.Capsule with { Gradient = 0.24f }, tone).Sized(104).With(Icon(icon, 64)),
                Label(words, Theme.Body with { Size = 60 })).Docked(Anchor.Left, 30),
            control.Docked(Anchor.Right, -30));

    static RectNode Switch(SliderButtonType type)
    {
        var fill = Shape(ShapeStyle.Capsule, Theme.Green).Stretched();
        // These two nodes are empty and only mark where a knob comes to rest. The knobs themselves
        // are given no place here; the slider button gets both the marks and the knobs.
        var (offPlace, onPlace) = (new RectNode("Off").At(-KnobTravel, 0), new RectNode("On").At(KnobTravel, 0));
        var (offKnob, onKnob) = (Knob("close", Theme.Grey), Knob("check", Theme.Green));
        var track = Shape(ShapeStyle.Capsule, Theme.Grey).Stretched().With(fill, offPlace, onPlace, offKnob, onKnob);
        return new RectNode($"{type}Switch").Sized(TrackWidth, TrackHeight).With(track, new SliderButton(type)
        {
            Visual = track,
            ActiveImage = fill.Get<Image>(),
            NegativeTarget = offPlace,
            ActiveTarget = onPlace,
            NegativePoint = offKnob,
            PositivePoint = onKnob,
        });
    }

    /// <summary>
    /// The knob is 104 - 18 = 86 across, which leaves a rim of 9 all round when it stands at an end
    /// of the track.
    /// </summary>
    static RectNode Knob(string icon, Tone tone) =>
        Shape(ShapeStyle.Capsule with { Lip = 6 }, Theme.Paper).Named("Knob").Sized(TrackHeight - 18)
            .With(Icon(icon, 42, tone.Face).At(0, 3));
}
