/*
 * Puts the game's name, as outlined text, on a canvas of its own and returns the unattached root
 * node.
 */
namespace Slingpop.Content;

/// <summary>The game's name over the sky.</summary>
static class TitleScreen
{
    const float NameSize = 190;

    static readonly TextOutline Ink = new(Color.Hex(0x22305a));

    public static Node Build() => new RectNode("Title").With(
        new Canvas(),
        new RectNode("Name").With(new Text("Slingpop", NameSize) { Outline = Ink }));
}
