namespace Slingpop.Content;

/// <summary>A loose block, light enough for the ball to knock away.</summary>
static class BlockTemplate
{
    public const float Side = 0.8f;

    const float Mass = 0.25f;
    const float AirDrag = 1.2f;

    /// <summary>Its renderer is on the node that is returned.</summary>
    public static Node Build(Vector2 spot, Vector2 size, BalloonColor color, bool floats = false) =>
        new Node("Block") { LocalPosition = spot.WithZ(Depths.Walls - Depths.Step) }.With(
            floats
                ? new Rigidbody { Mass = Mass, GravityScale = 0, LinearDamping = AirDrag, AngularDamping = AirDrag }
                : new Rigidbody { Mass = Mass },
            new BoxCollider(size) { Layer = Layers.Wall },
            new SpriteRenderer
            {
                Sprite = Sprite.Get("pieces/block"),
                Size = size,
                Color = BalloonTemplate.ColorOf(color),
                Shadow = Shadow.Soft(0.08f),
            });
}
