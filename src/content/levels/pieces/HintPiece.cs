namespace Slingpop.Content;

/// <summary>A hand that points at a spot until the first throw, with a few words below it.</summary>
[PieceKind("hint")]
public sealed record HintPiece(Vector2 At, string Text) : Piece
{
    const float WordsBelow = 1.75f;
    const float SafeHalfWidth = 5.8f;

    static readonly Vector2 HandSize = new(1.1f, 1.33f);
    static readonly Vector2 FingertipToMiddle = new(0.13f, -0.62f);

    public override Node Build()
    {
        var hand = new Node("Hand").With(PieceArt.Picture("ui/hand", HandSize, FingertipToMiddle).Node);
        var words = PieceArt.Lettering(0.5f, Text);
        var leeway = Math.Max(0, SafeHalfWidth - words.PreferredWidth / 2);
        words.Node.PositionXY = new Vector2(Math.Clamp(At.X, -leeway, leeway) - At.X, -WordsBelow);

        var content = new Node("Content").With(hand, words.Node);
        var hint = new TutorialPoint { TutorialText = Text, TextField = words, Hand = hand, Content = content };
        return new Node("Hint") { LocalPosition = At.WithZ(Depths.Effects) }.With(hint, new ShownUntilThrow(hint), content);
    }
}
