/*
 * Builds the node tree of a full-screen ad and connects it to the FullScreenAd component that
 * animates it. Build creates the moving and pressable parts first, because each goes both into the
 * tree and into that component's properties. AdSupply.Play adds the result to the scene, and from
 * then on FullScreenAd drives the saw, the balloons and the countdown, while the limelight and the
 * mascot run on endless tweens started here.
 */
namespace Slingpop.StandIns;

/// <summary>The picture of a placeholder ad: a product in the limelight, and under it the countdown.</summary>
static class FullScreenAdLayout
{
    const float MascotY = 330;
    const float TrackY = -400;
    const float FooterY = -680;
    const float TrackWidth = 900;
    const float BalloonSpacing = 122;

    static readonly string[] BalloonColors = ["red", "orange", "yellow", "green", "blue"];

    public static RectNode Build(AdFormat format, Commercial commercial, float seconds)
    {
        var isRewarded = format == AdFormat.RewardedVideo;
        var picture = Pressable("Picture", Mascot(commercial)).Sized(520).At(0, MascotY);
        var close = CloseButton().At(Anchor.TopRight, -Theme.Margin - 54, -106);
        // It shares the countdown's place and starts hidden; FullScreenAd.End hides the countdown
        // and shows this instead.
        var done = ChunkyButton("DoneButton", Theme.Yellow, 560, Label(isRewarded ? "Get reward" : "Continue")).At(0, FooterY);
        var countdown = Label("").At(0, FooterY);
        // The start is 74 - 900 / 2 = -376. FullScreenAd mirrors it to find the finish, 376, so
        // the saw stays equally far from both ends of the track.
        var saw = Picture("skins/ball/saw", 116).At(74 - TrackWidth / 2, 0);
        // The order must run from left to right, because ShowProgress stops at the first balloon
        // that the saw has not reached.
        var balloons = BalloonColors.Select(Balloon).ToArray();

        // Saw and balloons share the track as their parent, so that their X positions can be
        // compared directly. The GameCover pauses the game for as long as this layer is shown.
        return Layer("FullScreenAd", SortingOrders.FullScreenAd).With(
            new GameCover(),
            new RectNode("Backdrop").With(new Image(commercial.Tone.Edge)).CoveringWindow(),
            Limelight(commercial.Tone).At(0, MascotY),
            Pill(440).At(Anchor.TopLeft, Theme.Margin + 220, -106).With(Label("PLACEHOLDER AD", Theme.Light with { Size = 42 })),
            picture,
            Label(commercial.Product, Theme.Headline).Sized(980, 140).At(0, -60),
            Label(commercial.Slogan, Theme.Light).Sized(980, 80).At(0, -175),
            Pill(TrackWidth, 150).At(0, TrackY).With(balloons).With(saw),
            countdown,
            done.Hidden(),
            close,
            new FullScreenAd
            {
                Seconds = seconds,
                Picture = picture.Get<Button>(),
                CloseButton = close.Get<Button>(),
                DoneButton = done.Get<Button>(),
                Countdown = countdown.Get<Text>(),
                CountdownText = left => isRewarded ? $"Reward in {left}" : $"Back in {left}",
                Saw = saw,
                Balloons = balloons,
            });
    }

    /// <summary>
    /// The index from Select gives the place: the five balloons stand at -183, -61, 61, 183 and
    /// 305. The row thus leans to the right, away from the saw's start.
    /// </summary>
    static RectNode Balloon(string color, int place) =>
        Picture($"balloons/round-{color}", 112).At((place - 1.5f) * BalloonSpacing, 0);

    // The game's clock stands still under an ad, so all that moves here moves on real time.
    static RectNode Limelight(Tone tone)
    {
        var rays = StillRays(1700, tone.Face.Lighter(0.3f).WithAlpha(0.5f));
        // One turn takes 40 seconds. As -360 degrees looks the same as 0 and the speed is even,
        // the jump back at each loop cannot be seen.
        Tween.To(rays, () => 0, angle => rays.LocalAngle = angle, -360, 40)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever).OnRealTime();
        return new RectNode("Limelight").With(rays, Picture("fx/glow", 1100, tone.Face.Lighter(0.4f)));
    }

    static RectNode Mascot(Commercial commercial)
    {
        var mascot = Picture(commercial.Mascot, 330).At(0, -6);
        mascot.Get<Image>().Shadow = new Shadow(new Vector2(0, -12), commercial.Tone.Edge);
        // The mascot bobs between its start at -6 and 26, taking 0.6 seconds each way. Yoyo plays
        // every second loop backwards, which avoids a jump.
        mascot.TweenAnchoredY(26, 0.6f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo).OnRealTime();
        var disc = ShapeStyle.Capsule with { Gradient = 0.24f, OutlineWidth = 14, OutlineColor = Color.White };
        return Shape(disc, commercial.Tone).With(mascot);
    }
}
