namespace Slingpop.Engine.UI;

/// <summary>Makes its node as wide as the node's text, up to a limit beyond which the text shrinks.</summary>
public sealed class TextWidthLayout(float maxWidth = float.PositiveInfinity) : Layout
{
    public override void Apply() => Area.Size = Area.Size with { X = Math.Min(Node.Get<Text>().PreferredWidth, maxWidth) };
}
