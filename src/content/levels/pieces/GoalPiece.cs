namespace Slingpop.Content;

/// <summary>A flag that passes the level, with the stars earned so far, when the ball reaches it.</summary>
[PieceKind("goal")]
public sealed record GoalPiece(Vector2 At) : Piece
{
    const float Size = 1.3f;

    internal override bool CanWin => true;

    public override Node Build() => new Node("Goal") { LocalPosition = At.WithZ(Depths.Fixtures) }.With(
        new CircleCollider(Size / 2) { IsTrigger = true },
        new LevelCompleteTrigger(),
        new Node("Flag").With(
            new SpriteRenderer { Sprite = Sprite.Get("pieces/goal-flag"), Size = new(Size), Shadow = Shadow.Soft(0.1f) }));
}
