/*
 * Loads one level, lets it run with no throw and gathers what is wrong with it. Overlaps are
 * looked for straight after loading, before pieces have moved under the steps here; trespasses are
 * sampled throughout the idle time, and the balloon count is compared at the end. Both geometric
 * tests ask the physics scene through CollidersNear.
 */
namespace Slingpop.Tools;

/// <summary>Checks a level at rest: nothing overlaps, lies under the interface, or pops by itself.</summary>
static class LayoutCheck
{
    const float TopBarEdge = 1700;
    const double IdleSeconds = 12;

    // A little less than a balloon, since neighbours in a formation may touch.
    const float BalloonCore = 0.38f;
    const float BallRadius = 0.42f;

    // The rim of a circle this large serves as a straight edge.
    const float EdgeRadius = 2000;

    public static List<string> Faults(GameDriver game, string entry)
    {
        var level = game.LoadLevel(entry);
        List<string> faults = [.. Overlaps(game, level)];

        // A set, because a piece that stays out of bounds turns up again in each sample, taken
        // every ten frames.
        var trespasses = new HashSet<string>();
        for (var end = Time.Real + IdleSeconds; Time.Real < end; game.Step(frames: 10))
            trespasses.UnionWith(Trespasses());
        faults.AddRange(trespasses);

        if (level.BalloonCount < level.InitialBalloonCount)
            faults.Add("a balloon pops with no throw");
        return faults;
    }

    static IEnumerable<string> Overlaps(GameDriver game, LevelBehaviour level)
    {
        var round = level.Node.FindAllInChildren<BalloonBehaviour>()
            .Select(balloon => (balloon.Node, Radius: BalloonCore))
            .Append((game.Ball().Node, Radius: BallRadius));
        foreach (var (node, radius) in round)
        {
            // A circle around a node's centre also finds the node's own colliders, so those under
            // it are left out, as are triggers. Only the first obstacle for each balloon or ball
            // is named.
            if (CollidersNear(node.PositionXY, radius).Find(other => !other.IsTrigger && !other.Node.IsUnder(node)) is { } obstacle)
                yield return $"the {node.Name} at {LevelMarks.Describe(node.PositionXY)} overlaps {obstacle.Node.Parent?.Name}";
        }
    }

    static IEnumerable<string> Trespasses()
    {
        (string Place, Vector2 Edge, Vector2 Outward)[] edges =
        [
            ("under the top bar", new(Screen.Center.X, TopBarEdge), Vector2.UnitY),
            ("under the banner", new(Screen.Center.X, Theme.BannerSlot), -Vector2.UnitY),
            ("off the left side", new(0, Screen.Center.Y), -Vector2.UnitX),
            ("off the right side", new(Screen.Width, Screen.Center.Y), Vector2.UnitX),
        ];
        // Each circle's centre lies EdgeRadius beyond its edge, so the rim touches the edge's
        // middle. For a left side at x = -5 the centre is at x = -2005; 10 units along the edge,
        // the rim has drawn back by only 10² / 4000 = 0.025 units.
        return from side in edges
               from piece in CollidersNear(Camera.Main.ScreenToWorld(side.Edge).XY() + side.Outward * EdgeRadius, EdgeRadius)
               where piece.Tag != Tags.OutOfBounds
               select $"{piece.Node.Parent?.Name} lies {side.Place}";
    }

    static List<Collider> CollidersNear(Vector2 centre, float radius)
    {
        var found = new List<Collider>();
        PhysicsScene.Main.OverlapCircle(centre, radius, LayerMask.All, found);
        return found;
    }
}
