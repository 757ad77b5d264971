namespace Slingpop.Gameplay;

/// <summary>A rope with something on its end. When that is a balloon and it pops, the rope goes slack.</summary>
public sealed class RopeBehaviour(Rope rope, Rigidbody hookedUpItem) : MechanicBaseBehaviour(MechanicType.Rope)
{
    protected override void OnEnable() => BalloonBehaviour.BalloonPopped += OnBalloonPopped;

    protected override void OnDisable() => BalloonBehaviour.BalloonPopped -= OnBalloonPopped;

    void OnBalloonPopped(BalloonBehaviour balloon)
    {
        if (balloon.Rigidbody == hookedUpItem)
            rope.Tear(rope.Elements.Count - 1);
    }
}
