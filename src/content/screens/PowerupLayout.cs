/*
 * Builds the powerup popup around a showcase that holds a stage, both offers and the player's
 * ball. The offers are stretched over the same area, one on the other, and the popup gets them as
 * an array along with the ball's image. The claim button carries a RewardedButtonBehaviour, which
 * the popup also refers to.
 */
namespace Slingpop.Content;

/// <summary>The powerup offer: the player's ball amid the powerup, what that does, and the button that claims it.</summary>
static class PowerupLayout
{
    const float StageWidth = 800;
    const float StageHeight = 560;
    const float PictureSide = 520;
    const float BallSide = 180;
    const float WordsHeight = 230;

    public static RectNode Build()
    {
        RectNode[] offers =
        [
            Offer("pieces/powerup-magnet", "Magnet", "Pulls nearby balloons to your ball."),
            Offer("pieces/powerup-darts", "Dart ring", "Your ball fires darts all around."),
        ];
        // Half the stage's height below the top is the stage's centre, where the offers' pictures
        // lie too. The image has no sprite yet; the popup gets it as BallImage.
        var ball = new RectNode("Ball").Sized(BallSide).At(Anchor.Top, 0, -StageHeight / 2)
            .With(new Image(sprite: null) { CatchesPointer = false }, new Spinning(-240));
        var claim = ChunkyButton("ClaimButton", Theme.Green, 600, VideoBadge(), Label("Get it"));
        var popup = new PowerupPopup
        {
            CloseButton = CloseButton().Get<Button>(),
            RewardedButtonBehaviour =
                claim.Add(new RewardedButtonBehaviour { RewardedButton = claim.Get<Button>(), Reason = "Powerup" }),
            BallImage = ball.Get<Image>(),
            PowerupUIEffects = offers,
            GrantSound = Sound.Get("reward"),
        };
        // The height is 560 for the stage plus 230 for the words. The order of the children is
        // from back to front, so the ball must stay last to lie over the powerup's picture.
        var showcase = new RectNode("Showcase").Sized(StageWidth, StageHeight + WordsHeight).With([Stage(), .. offers, ball]);
        return new RectNode("Powerup").Stretched()
            .With(popup, Card(TitleBanner(Label("Power up!"), Theme.Purple), popup.CloseButton, showcase, claim));
    }

    /// <summary>
    /// The rays are 1100 across on a stage of 800 by 560, so the mask cuts them off. Its radius has
    /// to equal the shape's corner radius, or the rays would not end at the rounded corners.
    /// </summary>
    static RectNode Stage() =>
        Shape(new ShapeStyle { CornerRadius = 48, Gradient = 0.3f }, Theme.SkyBlue)
            .Sized(StageWidth, StageHeight).Docked(Anchor.Top)
            .With(new Mask(48), Rays(1100, Color.White.WithAlpha(0.8f)));

    /// <summary>
    /// The picture is placed from the top and the words from the bottom, so the words stay in the
    /// 230 below the stage.
    /// </summary>
    static RectNode Offer(string picture, string name, string promise) => new RectNode(name).Stretched().With(
        Picture(picture, PictureSide).At(Anchor.Top, 0, -StageHeight / 2).With(new Bobbing(7, 1.8f)),
        Label(name, Theme.Body with { Size = 72 }).At(Anchor.Bottom, 0, 160),
        Label(promise, Theme.Body with { Size = 46 }).At(Anchor.Bottom, 0, 84),
        Label("Yours until you beat this level.", Theme.Note).At(Anchor.Bottom, 0, 24));
}
