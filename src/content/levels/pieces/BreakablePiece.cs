/*
 * Turns each line into its own wall with its own health, so breaking one leaves the others
 * standing. Crack overlays lie along the wall, and the behaviour gets them with a list of
 * pictures, one for each hit the wall can take.
 */
namespace Slingpop.Content;

/// <summary>A wooden wall that breaks. The fewer hits it has left, the worse its cracks.</summary>
[PieceKind("breakable")]
public sealed record BreakablePiece : CoursePiece
{
    const int CrackPictures = 3;

    static readonly Color Wood = Color.Hex(0xe8a56b);

    public int Hits { get; init => field = Checks.InRange(value, 1, 5); } = 1;

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.WallBreakable];

    public override Node Build() => new Node("Breakable").With(Lines.Select(Wall));

    Node Wall(List<Vector2> line)
    {
        var wall = WallTemplate.InOnePiece(line, Thickness, Wood);
        // These start without a sprite; only their places and sizes are set here.
        var cracks = WallTemplate.Trim(line, 3 * Thickness, -Depths.Step, width => new() { Size = new(width, Thickness) });
        return wall.With(cracks.Select(crack => crack.Node)).With(new BreakableWallBehaviour(wall.Get<PathRenderer>())
        {
            WallHealth = Hits,
            Cracks = cracks,
            WallTextures = [.. Enumerable.Range(0, Hits).Select(taken => Crack(hitsLeft: Hits - taken))],
            // A glow towards white would make the wood read as another stuff.
            TargetHighlightColor = Wood.Lighter(0.5f),
            HitReactionParticle = () => MechanicEffects.WallHit(Wood),
            WallDestructionParticle = () => MechanicEffects.WallBreak(line, Wood),
        });
    }

    /// <summary>
    /// Counts back from the worst picture, 3 at one hit left, and stops at 1. Five hits give 1, 1,
    /// 1, 2, 3, while a single hit gives just 3.
    /// </summary>
    static Sprite Crack(int hitsLeft) => Sprite.Get($"pieces/crack-{Math.Max(1, CrackPictures + 1 - hitsLeft)}");
}
