/*
 * Hangs loads on a Rope pinned at the origin and checks its length, its tearing and its life after
 * the load is gone. A rope of length 3 has ten elements of 0.3, and element n joins points n and n
 * + 1.
 */
using Slingpop.Engine.Physics;
using static Slingpop.Tests.PhysicsProps;

namespace Slingpop.Tests;

public class RopeTests
{
    [Theory]
    [InlineData(1f, 20f)]
    [InlineData(-0.3f, 0.1f)]
    public void A_rope_holds_a_swinging_load_until_it_is_torn(float gravityScale, float mass) => Play.Empty(_ =>
    {
        // The rope hangs the way gravity pulls: down to -3 for a scale of 1, up to 3 for -0.3.
        var end = new Vector2(0, -3 * Math.Sign(gravityScale));
        var load = Scene.Root.AddBall(end * 1.1f, new Vector2(8, 0), gravityScale);
        (load.Mass, load.LinearDamping) = (mass, 0.3f);
        var rope = Scene.Add(new Node("Pin")).Add(new Rope(end, load));
        for (var step = 0; step < 1500; step++)
        {
            StepPhysics();
            Assert.InRange(load.Node.PositionXY.Length(), 0, 3.45f);
            Assert.All(rope.Elements, element => Assert.Equal(0.3f, Vector2.Distance(element.From, element.To), 0.08f));
        }
        // By now 30 seconds have passed, and damping has brought the swing to rest.
        AssertNear(end * 1.1f, load.Node.PositionXY, 0.1f);

        rope.Tear(5);
        StepPhysics(500);
        Assert.Equal([5], rope.Elements.Index().Where(each => each.Item.IsTorn).Select(each => each.Index));
        Assert.True(load.Node.PositionXY.Y / end.Y > 3);
        // Torn at element 5, the load keeps four elements and its own radius, 4 * 0.3 + 0.3 = 1.5,
        // and the pin keeps five, also 1.5.
        Assert.InRange(Vector2.Distance(rope.Points[6], load.Node.PositionXY), 0, 1.6f);
        Assert.InRange(rope.Points[5].Length(), 0, 1.55f);
    });

    [Fact]
    public void A_rope_outlives_its_load_and_can_still_be_torn() => Play.Empty(static game =>
    {
        var load = Scene.Root.AddBall(new Vector2(3, 0), gravityScale: 1);
        var rope = Scene.Add(new Node("Pin")).Add(new Rope(new Vector2(3, 0), load));
        game.Run(0.5);
        load.Node.Destroy();
        game.Run(20);
        AssertNear(new Vector2(0, -3), rope.Points[^1], 0.1f);

        rope.Tear(0);
        // Tearing the same element twice must do no harm.
        rope.Tear(0);
        game.Run(2);
        Assert.True(rope.Points[1].Y < -5);
    });
}
