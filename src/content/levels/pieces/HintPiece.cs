namespace Slingpop.Content;

/// <summary>A hand that points at a spot until the first throw, with a few words on a plate below it.</summary>
[PieceKind("hint")]
public sealed record HintPiece(Vector2 At, string Text) : Piece
{
    const float WordsBelow = 1.75f;
    const float SafeHalfWidth = 5.8f;

    // The words sit on a plate like the one under the line that introduces a mechanic.
    const float PlatePadding = 0.36f;
    const float PlateHeight = 0.9f;
    const float PlateCorner = 0.3f;

    static readonly Vector2 HandSize = new(1.1f, 1.33f);
    static readonly Vector2 FingertipToMiddle = new(0.13f, -0.62f);

    public override Node Build()
    {
        var hand = new Node("Hand").With(PieceArt.Picture("ui/hand", HandSize, FingertipToMiddle).Node);
        var words = PieceArt.Lettering(0.5f, Text);
        var plate = PlateSize(words.PreferredWidth);
        words.Node.Add(new Node("Plate") { LocalPosition = new(0, 0, Depths.Step) }.With(
            new ShapeRenderer { Style = ShapeStyle.Rounded(PlateCorner), Size = plate, Color = Theme.Ink.WithAlpha(0.86f) }));
        var leeway = Math.Max(0, SafeHalfWidth - plate.X / 2);
        words.Node.PositionXY = new Vector2(Math.Clamp(At.X, -leeway, leeway) - At.X, -WordsBelow);

        var content = new Node("Content").With(hand, words.Node);
        var hint = new TutorialPoint { TutorialText = Text, TextField = words, Hand = hand, Content = content };
        return new Node("Hint") { LocalPosition = At.WithZ(Depths.Effects) }.With(hint, new ShownUntilThrow(hint), content);
    }

    static Vector2 PlateSize(float wordsWidth) => new(wordsWidth + 2 * PlatePadding, PlateHeight);
}
