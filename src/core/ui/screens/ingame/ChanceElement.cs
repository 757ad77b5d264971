/*
 * Switches one chance between left and spent, apart from whether it shows at all. ToggleElement
 * acts on the whole node, while ToggleChance fades the ball picture inside it and leaves BgImage
 * as the empty socket.
 */
namespace Slingpop.Screens;

/// <summary>One rethrow chance: a picture of the ball, which fades from its socket when the chance is spent.</summary>
public sealed class ChanceElement : Component
{
    const float PunchSize = 0.5f;
    const float PunchDuration = 0.1f;
    const float FadeDuration = 0.3f;

    public required Image BgImage { get; init; }

    public required Image CutterImage { get; init; }

    public void ToggleElement(bool isShown) => Node.IsActive = isShown;

    public void SetCutter(Sprite sprite) => CutterImage.Sprite = sprite;

    public void ToggleChance(bool isLeft)
    {
        // A fade still running would go on dimming a chance just restored, and a stopped punch may
        // leave the node off its size, hence the reset to one.
        CutterImage.KillTweens();
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        if (isLeft)
        {
            (CutterImage.Color, CutterImage.Node.IsActive) = (CutterImage.Color.WithAlpha(1), true);
            return;
        }
        Node.PunchScale(new Vector3(PunchSize), PunchDuration);
        CutterImage.TweenAlpha(0, FadeDuration).OnComplete(() => CutterImage.Node.IsActive = false);
    }
}
