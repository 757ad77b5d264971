namespace Slingpop.Gameplay;

/// <summary>A button that slides its doors aside when a ball hits it.</summary>
public sealed class PressurePlateInteractionsBehaviour(Renderer buttonRenderer)
    : MechanicBaseBehaviour(MechanicType.PressurePlateInteractions, buttonRenderer), IContactListener
{
    /// <summary>The button's local height before it is pressed.</summary>
    public const float RaisedY = -0.2f;

    const float PressedY = -1.31f;
    const float ReboundDuration = 0.15f;

    readonly Node _button = buttonRenderer.Node;

    public required IReadOnlyList<SlidingWall> MovingWalls { get; init; }
    public required Func<Node> PressEffect { get; init; }

    public void OnContact(Contact contact)
    {
        if (!contact.Other.IsBall())
            return;
        _button.KillTweens();
        _button.LocalPosition = _button.LocalPosition with { Y = PressedY };
        _button.TweenLocalY(RaisedY, ReboundDuration).WithEase(Ease.InSine).WithLoops(2, LoopMode.Yoyo);
        Node.Spawn(PressEffect);
        foreach (var movingWall in MovingWalls)
            movingWall.Slide();
    }
}
