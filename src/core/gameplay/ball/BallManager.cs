namespace Slingpop.Gameplay;

/// <summary>The balls that are in play in the running level, one of which is the main ball.</summary>
public sealed class BallManager : SingletonBehaviour<BallManager>
{
    readonly List<BallController> _balls = [];

    public IReadOnlyList<BallController> Balls => _balls;

    public BallController? MainBall => _balls.Find(static ball => ball.IsMainBall());

    public int GetTotatlBall() => _balls.Count;

    public void AddBall(BallController ball) => _balls.Add(ball);

    /// <summary>Takes the ball out of play; if it was the main ball, the newest of the others takes over.</summary>
    public void RemoveBall(BallController ball)
    {
        ball.Rigidbody.IsKinematic = true;
        ball.Node.IsActive = false;
        _balls.Remove(ball);

        if (!ball.IsMainBall() || MainBall is not null)
            return;
        ball.SetMainBall(false);
        _balls.LastOrDefault()?.SetMainBall(true);
    }

    public void TransferMainBallDataToNewBall(BallController mainBall, BallController newBall)
    {
        newBall.SetCurrentRethrowChance(mainBall.GetCurrentRethrowChance());
    }

    protected override void OnAwake()
    {
        _balls.AddRange(Node.FindAllInChildren<BallController>());
        _balls[0].SetMainBall(true);
    }
}
