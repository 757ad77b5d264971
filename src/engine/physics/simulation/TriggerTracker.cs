using System.Runtime.InteropServices;

namespace Slingpop.Engine.Physics;

/// <summary>
/// Keeps the set of trigger overlaps and reports how each step changes it. The solver's own sensors would not do: they
/// miss pairs without a dynamic body, and report a step late. Only colliders that have changed cost anything here.
/// </summary>
sealed class TriggerTracker(LayerRules layers)
{
    // The list gives an order that is the same in every run; the set only answers whether a pair is in it.
    readonly List<Pair> _overlaps = [];
    readonly HashSet<long> _overlapKeys = [];
    readonly List<Pair> _entered = [];
    readonly List<Pair> _exited = [];
    readonly List<Bounds> _bounds = [];

    public void Detect(List<SimulatedCollider> colliders)
    {
        _bounds.Clear();
        foreach (var collider in colliders)
        {
            collider.Refresh();
            if (collider.HasChanged)
                collider.TraceTrail();
            _bounds.Add(collider.Bounds);
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].HasChanged)
                FindEntries(i, colliders);
        }
        FindExits();

        foreach (var collider in colliders)
            collider.HasChanged = false;
    }

    public void Deliver()
    {
        foreach (var pair in _exited)
            pair.Tell(static call => call.Listener.OnTriggerExit(call.Other));
        foreach (var pair in _entered)
        {
            // An earlier listener may have removed one of the two. The other then hears of neither entry nor exit.
            if (pair.HasLostOne)
                continue;
            _overlaps.Add(pair);
            _overlapKeys.Add(pair.Key);
            pair.Tell(static call => call.Listener.OnTriggerEnter(call.Other));
        }
        _exited.Clear();
        _entered.Clear();
    }

    void FindEntries(int index, List<SimulatedCollider> colliders)
    {
        var (changed, reach) = (colliders[index], _bounds[index]);
        var bounds = CollectionsMarshal.AsSpan(_bounds);
        for (var i = 0; i < bounds.Length; i++)
        {
            // When both have changed, the pair is looked at from the earlier one.
            if (!reach.Overlaps(bounds[i]) || (i <= index && colliders[i].HasChanged))
                continue;
            var pair = new Pair(changed, colliders[i]);
            if (CanOverlap(pair) && !_overlapKeys.Contains(pair.Key) && (pair.IsOverlapping || pair.HasCrossed))
                _entered.Add(pair);
        }
    }

    void FindExits()
    {
        var kept = 0;
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var pair = _overlaps[i];
            if (pair.HasLostOne || (pair.HasChanged && !(CanOverlap(pair) && pair.IsOverlapping)))
            {
                _exited.Add(pair);
                _overlapKeys.Remove(pair.Key);
            }
            else
            {
                _overlaps[kept++] = pair;
            }
        }
        _overlaps.RemoveRange(kept, _overlaps.Count - kept);
    }

    // Two static colliders have the same body too: none.
    bool CanOverlap(Pair pair) =>
        pair.First.Body != pair.Second.Body
        && (pair.First.Collider.IsTrigger || pair.Second.Collider.IsTrigger)
        && layers.CanMeet(pair.First, pair.Second);

    readonly record struct Pair(SimulatedCollider First, SimulatedCollider Second)
    {
        public long Key => (long)Math.Min(First.Serial, Second.Serial) << 32 | (uint)Math.Max(First.Serial, Second.Serial);

        public bool HasLostOne => First.HasLeft || Second.HasLeft;

        public bool HasChanged => First.HasChanged || Second.HasChanged;

        public bool IsOverlapping => First.Outline.Overlaps(Second.Outline);

        public bool HasCrossed => First.HasCrossed(Second) || Second.HasCrossed(First);

        public void Tell(Action<(ITriggerListener Listener, Collider Other)> deliver)
        {
            Listeners.Notify(First.Collider.Node, Second.Collider, deliver);
            Listeners.Notify(Second.Collider.Node, First.Collider, deliver);
        }
    }
}
