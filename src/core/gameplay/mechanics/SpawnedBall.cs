namespace Slingpop.Gameplay;

/// <summary>Keeps a ball that a gate has just made on <see cref="Layers.SpawnBall"/> for a tenth of a real second.</summary>
sealed class SpawnedBall : Component, IFixedUpdatable
{
    const float Duration = 0.1f;

    readonly StepTimer _timer = new();

    public void FixedUpdate()
    {
        if (!_timer.Tick())
            return;
        Node.Get<Collider>().Layer = Layers.Ball;
        IsEnabled = false;
    }

    protected override void Awake()
    {
        Node.Get<Collider>().Layer = Layers.SpawnBall;
        _timer.Start(Duration * Time.Scale + Time.FixedStep);
    }
}
