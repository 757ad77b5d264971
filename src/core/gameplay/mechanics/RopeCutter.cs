namespace Slingpop.Gameplay;

/// <summary>Keeps a trigger on a swinging rope, and tears the rope in the middle when a ball crosses it.</summary>
public sealed class RopeCutter(Rope rope, PolylineCollider trigger) : Component, IFixedUpdatable, ITriggerListener
{
    bool _cut;

    public required Func<Node> CutEffect { get; init; }

    public void Cut()
    {
        if (_cut)
            return;
        _cut = true;
        trigger.IsEnabled = false;
        var middle = rope.Elements.Count / 2;
        rope.Tear(middle);
        Node.Spawn(CutEffect).PositionXY = rope.Points[middle];
    }

    public void FixedUpdate()
    {
        if (!_cut)
            trigger.SetPoints(rope.Points);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsBall())
            Cut();
    }
}
