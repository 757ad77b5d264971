namespace Slingpop.Screens;

/// <summary>Coins that burst out around its node and then fly, one after another, to a target. One flight at a time.</summary>
public sealed class MovingCoinAnimator(IReadOnlyList<Node> coins, Node targetPosition) : Component
{
    const int BurstReach = 150;
    const float BurstSeconds = 0.5f;
    const float Stagger = 0.05f;
    const float HoverSeconds = 0.2f;
    const float FlightSeconds = 1;

    Node _targetPosition = targetPosition;

    /// <summary>Any coin has landed; carries its place in the flight, from 0.</summary>
    public event Action<int>? CoinCollected;

    /// <summary>Belongs to the running flight: <see cref="Move"/> replaces its listeners.</summary>
    public event Action? FirstCoinCollected;

    /// <inheritdoc cref="FirstCoinCollected"/>
    public event Action? LastCoinCollected;

    /// <summary>Seconds that a coin takes from the burst to the target.</summary>
    public float GetDuration() => FlightSeconds;

    public void SetTargetPosition(Node target) => _targetPosition = target;

    /// <summary>Moves the target's node itself.</summary>
    public void SetTargetPosition(Vector3 target) => _targetPosition.Position = target;

    /// <summary>With no coins to fly, both actions run at once, first then last: a payout never waits for nothing.</summary>
    public void Move(Action? onFirstCoinCollected, Action? onLastCoinCollected)
    {
        (FirstCoinCollected, LastCoinCollected) = (onFirstCoinCollected, onLastCoinCollected);
        if (coins.Count == 0)
        {
            FirstCoinCollected?.Invoke();
            LastCoinCollected?.Invoke();
            return;
        }
        for (var index = 0; index < coins.Count; index++)
            Burst(index);
    }

    // On waking rather than on starting, or a flight begun in the screen's first frame would be invisible.
    protected override void Awake()
    {
        foreach (var coin in coins)
            coin.IsActive = false;
    }

    static int BurstOffset() => Chance.Range(-BurstReach, BurstReach);

    void Burst(int index)
    {
        var coin = coins[index];
        coin.KillTweens();
        (coin.LocalPosition, coin.LocalScale, coin.IsActive) = (Vector3.Zero, Vector3.One, true);
        coin.TweenLocalPosition(new Vector3(BurstOffset(), BurstOffset(), 0), BurstSeconds)
            .WithDelay(Stagger * (index + 1))
            .OnComplete(() => Fly(index));
    }

    void Fly(int index) =>
        coins[index].TweenPosition(_targetPosition.Position, FlightSeconds)
            .WithEase(Ease.InSine)
            .WithDelay(HoverSeconds)
            .OnComplete(() => Land(index));

    void Land(int index)
    {
        coins[index].IsActive = false;
        coins[index].KillTweens();
        CoinCollected?.Invoke(index);
        if (index == 0)
            FirstCoinCollected?.Invoke();
        if (index == coins.Count - 1)
            LastCoinCollected?.Invoke();
    }
}
