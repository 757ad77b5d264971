/*
 * Builds one endless loop from scale tweens on the hand and the ring: press, swell, hold, then
 * lift both together.
 */
namespace Slingpop.Game;

/// <summary>A hand that presses and stays down while a ring swells under it, until the hint is stopped.</summary>
public class HoldNonStopTutorial : TutorialBase
{
    const float PressedScale = 0.9f;
    const float SwollenScale = 1.5f;
    const float PressSeconds = 0.9f;
    const float HoldSeconds = 0.5f;
    const float LiftSeconds = 0.6f;

    public required RectNode HoldPoint { get; init; }

    protected override Tween MoveHand()
    {
        // The loop ends with both scales at 1, so starting there lets it repeat without a jump.
        HandImage.LocalScale = HoldPoint.LocalScale = Vector3.One;
        return new Sequence(HandImage)
            .Append(Scale(HandImage, PressedScale, PressSeconds))
            .Append(Scale(HoldPoint, SwollenScale, PressSeconds))
            .AppendInterval(HoldSeconds)
            .Append(Scale(HandImage, 1, LiftSeconds))
            .Join(Scale(HoldPoint, 1, LiftSeconds))
            .WithLoops(Tween.Forever);
    }

    /// <summary>
    /// SpeedMultiplier shortens the scaling but not the hold: a round takes 2.9 seconds at 1 and
    /// 1.7 at 2.
    /// </summary>
    Tween Scale(Node node, float to, float seconds) => node.TweenScale(to, seconds / SpeedMultiplier).WithEase(Ease.Linear);
}
