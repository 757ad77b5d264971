namespace Slingpop.Gameplay;

/// <summary>A blade that pops the balloons that touch it, destroys the balls that do, or both.</summary>
public sealed class ThornBehaviour(params IEnumerable<Renderer> blades)
    : MechanicBaseBehaviour(MechanicType.Thorn, blades), ITriggerListener
{
    public bool PopBalloons { get; init; } = true;

    /// <summary>It destroys the player's blade, the ball.</summary>
    public bool DestroyBlade { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (PopBalloons)
            other.Node.Find<BalloonTrigger>()?.Pop();
        if (DestroyBlade && other.IsBall(out var ball))
            ball.PopBall();
    }
}
