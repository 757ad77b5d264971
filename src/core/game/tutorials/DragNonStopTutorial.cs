namespace Slingpop.Game;

/// <summary>A hand that drags along a path, again and again, until the hint is stopped.</summary>
public class DragNonStopTutorial : TutorialBase
{
    const float PathSeconds = 1;

    public required IReadOnlyList<Node> PathTransforms { get; init; }

    protected override Tween MoveHand()
    {
        HandImage.Position = PathTransforms[0].Position;
        return HandImage.TweenPath([.. PathTransforms.Skip(1).Select(point => point.Position)], PathSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }
}
