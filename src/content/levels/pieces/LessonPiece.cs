namespace Slingpop.Content;

/// <summary>Makes a level the tutorial. Its box, which is not seen, is where the ball stops for the lesson on holding.</summary>
[PieceKind("lesson")]
public sealed record LessonPiece(Vector2 At, Vector2 Size) : Piece
{
    public Vector2 Size { get; } = Checks.Extent(Size);

    public override Node Build()
    {
        var trigger = new BoxCollider(Size) { IsTrigger = true };
        return new Node("Lesson") { LocalPosition = At.WithZ() }.With(trigger, new TutorialLevelController(trigger));
    }
}
