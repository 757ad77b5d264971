namespace Slingpop.Content;

/// <summary>A wall that the ball bounces off.</summary>
[PieceKind("wall")]
public sealed record WallPiece : CoursePiece
{
    public override Node Build() => new Node("Walls").With(Lines.Select(line => WallTemplate.Themed(line, Thickness)));
}
