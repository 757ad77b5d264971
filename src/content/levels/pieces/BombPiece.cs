/*
 * Places one bomb at each spot, every one with the same reach. Radius feeds the dashed circle, the
 * blast and its effect together, so what the player sees matches what explodes. The trigger on the
 * body is separate and keeps its size however far the blast goes.
 */
namespace Slingpop.Content;

/// <summary>Bombs, each inside a dashed circle that shows its reach.</summary>
[PieceKind("bomb")]
public sealed record BombPiece : ScatteredPiece
{
    const float BodyRadius = 0.5f;

    static readonly ShapeStyle Reach = ShapeStyle.Capsule with { FillOpacity = 0.16f, OutlineWidth = 0.06f, Dash = 0.28f };

    static readonly ParticleSettings Fizz = new()
    {
        Sprites = [Sprite.Get("fx/star")],
        Rate = 14,
        Lifetime = new(0.2f, 0.4f),
        Speed = new(0.6f, 1.6f),
        Size = new(0.14f, 0.26f),
        EndScale = 0.2f,
        Colors = [Color.White, Theme.Gold],
    };

    /// <summary>
    /// In world units from the bomb's centre; the circle is drawn at twice this, 5 across by
    /// default.
    /// </summary>
    public float Radius { get; init => field = Checks.InRange(value, 1, 8); } = 2.5f;

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.Bomb];

    public override Node Build() => new Node("Bombs").With(Spots.Select(placed => Bomb(placed.Spot)));

    /// <summary>
    /// The glow goes both into the tree and to the behaviour, since the bomb picture has no tint
    /// that could brighten it.
    /// </summary>
    Node Bomb(Vector2 spot)
    {
        var glow = PieceArt.Glow(1.85f);
        return new Node("Bomb") { LocalPosition = spot.WithZ(Depths.Balloons - 2 * Depths.Step) }.With(
            new Node("Reach") { LocalPosition = new(0, 0, Depths.Zones) }
                .With(new ShapeRenderer { Size = new(2 * Radius), Style = Reach, Color = Color.White.WithAlpha(0.75f) }),
            glow.Node,
            PieceArt.Picture("pieces/bomb", new(1.6f)).Node,
            new Node("Fuse") { LocalPosition = new(0.6f, 0.62f, -Depths.Step) }.With(new ParticleEmitter(Fizz)),
            new CircleCollider(BodyRadius) { IsTrigger = true },
            new BombBehaviour(glow) { ExplosionRadius = Radius, ExplosionEffect = () => MechanicEffects.Explosion(Radius) });
    }
}
