using System.Collections;

namespace Slingpop.Engine.Physics;

/// <summary>
/// A chain of jointed links, pinned to this node, that may hold a hanging or a rising body at its other end. It hits
/// nothing; give its <see cref="Points"/> to a <see cref="PolylineCollider"/> to sense what crosses it.
/// </summary>
public sealed class Rope : Component
{
    // Joints stretch and shake once the load outweighs a link about tenfold.
    const float LinkMassShare = 0.125f;
    const float LinkDamping = 0.6f;

    readonly Vector2 _end;
    readonly Rigidbody? _hooked;
    readonly Rigidbody[] _links;
    readonly RopeElement[] _elements;
    readonly Tether? _hook;
    readonly Tether _lengthLimit;

    /// <param name="end">Where the rope ends, from the pin along the node's axes, in world units. It starts out straight.</param>
    /// <param name="hooked">Held by the spot of it that is at the rope's end when the rope is enabled.</param>
    /// <param name="elementCount">More elements bend more smoothly.</param>
    public Rope(Vector2 end, Rigidbody? hooked = null, int elementCount = 10)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(elementCount);
        ArgumentOutOfRangeException.ThrowIfZero(end.Length(), nameof(end));
        (_end, _hooked) = (end, hooked);
        _links = [.. Enumerable.Range(0, elementCount + 1).Select(index => CreateLink(isPin: index == 0))];
        _elements = [.. _links.Zip(_links.Skip(1), (from, to) => new RopeElement(new Tether(from, to, TetherKind.Rod)))];
        _hook = hooked is null ? null : new Tether(_links[^1], hooked, TetherKind.Hinge);
        _lengthLimit = new Tether(_links[0], _links[^1], TetherKind.Leash);
        Points = new LinkPositions(_links);
    }

    /// <summary>From the pin to the end.</summary>
    public IReadOnlyList<RopeElement> Elements => _elements;

    /// <summary>World positions, always current. Element i runs from point i to point i + 1.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    IEnumerable<Tether> Tethers =>
        _elements.Select(element => element.Tether).Append(_hook).Append(_lengthLimit).OfType<Tether>();

    /// <summary>Takes an element out; the two parts go their own ways from the next step on.</summary>
    public void Tear(int elementIndex)
    {
        _elements[elementIndex].Tether.Cut();
        _lengthLimit.Cut();
        for (var i = 0; i <= elementIndex; i++)
            _links[i].GravityScale = 1;
        foreach (var link in _links)
            link.WakeUp();
    }

    protected override void Awake()
    {
        var pin = Pose.Of(Node);
        for (var i = 0; i < _links.Length; i++)
        {
            Node.Add(_links[i].Node).PositionXY = pin.ToWorld(_end * i / _elements.Length);
            _links[i].Mass = (_hooked?.Mass ?? 1) * LinkMassShare;

            // Links heavy enough to be stable would drag a balloon down, so they fall or rise as their load does.
            _links[i].GravityScale = _hooked?.GravityScale ?? 1;
        }
    }

    protected override void OnEnable()
    {
        foreach (var tether in Tethers)
            tether.Join(PhysicsScene.Of(Node));
    }

    protected override void OnDisable()
    {
        foreach (var tether in Tethers)
            tether.Leave();
    }

    static Rigidbody CreateLink(bool isPin) =>
        new Node("Link").Add(new Rigidbody { IsKinematic = isPin, FreezeRotation = true, LinearDamping = LinkDamping });

    sealed class LinkPositions(Rigidbody[] links) : IReadOnlyList<Vector2>
    {
        public int Count => links.Length;

        public Vector2 this[int index] => links[index].Node.PositionXY;

        public IEnumerator<Vector2> GetEnumerator() => links.Select(link => link.Node.PositionXY).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
