/*
 * Builds named nodes with colliders and bodies, and steps and compares physics for the tests.
 * AddBall and AddBox put their node under a parent at once and return the body, whereas Prop, Wall
 * and RingWall return a node that the caller has still to add to the scene.
 */
using Slingpop.Engine.Physics;

namespace Slingpop.Tests;

/// <summary>The pieces that physics tests build their scenes from.</summary>
static class PhysicsProps
{
    public const float BallRadius = 0.3f;
    public const float WallThickness = 0.2f;

    public static Node Prop(string name, Vector2 position, params SceneObject[] parts) =>
        new Node(name) { PositionXY = position }.With(parts);

    /// <summary>
    /// With full restitution, no friction and no gravity unless asked for, a ball flies straight
    /// and keeps its speed through a bounce, which lets tests work out where it will be.
    /// </summary>
    public static Rigidbody AddBall(this Node parent, Vector2 position, Vector2 velocity = default, float gravityScale = 0)
    {
        var body = new Rigidbody { IsFast = true, Velocity = velocity, GravityScale = gravityScale };
        parent.Add(Prop("Ball", position, body, new CircleCollider(BallRadius) { Restitution = 1, Friction = 0 }));
        return body;
    }

    /// <summary>A light loose box, slow enough that the solver need not look ahead for it.</summary>
    public static Rigidbody AddBox(this Node parent, Vector2 position)
    {
        var body = new Rigidbody { Mass = 0.25f };
        parent.Add(Prop("Box", position, body, new BoxCollider(new Vector2(0.8f))));
        return body;
    }

    public static Node Wall(Vector2 from, Vector2 to)
    {
        var wall = Prop("Wall", (from + to) / 2, new CapsuleCollider(Vector2.Distance(from, to), WallThickness));
        wall.Angle = (to - from).Angle();
        return wall;
    }

    /// <summary>
    /// Neighbours share an end point, and the last piece ends at 360 degrees, where the first
    /// began. Four pieces of radius 5 make a square with corners at 5 and sides only 3.5 from the
    /// centre.
    /// </summary>
    public static Node RingWall(float radius, int pieces) => new Node("Ring").With(Enumerable.Range(0, pieces).Select(piece =>
        Wall(radius * Vectors.Direction(360f * piece / pieces), radius * Vectors.Direction(360f * (piece + 1) / pieces))));

    public static void StepPhysics(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            PhysicsScene.Main.Step();
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
