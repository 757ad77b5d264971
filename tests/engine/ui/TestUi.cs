/*
 * Builds scenes for the interface tests: Show hangs its parts under a root named UI with a canvas,
 * and Box and Button make white rectangles, centred unless placed.
 */
namespace Slingpop.Tests;

/// <summary>Small pieces of interface for the toolkit's tests.</summary>
static class TestUi
{
    public static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Components passed here land on the root itself; of overlapping nodes, later ones lie on top.
    /// </summary>
    public static RectNode Show(params SceneObject[] parts) => Scene.Add(new RectNode("UI").With(new Canvas()).With(parts));

    public static RectNode Box(string name, float width = 200, float height = 100) =>
        new RectNode(name).Sized(width, height).With(new Image(Color.White));

    public static RectNode Button(string name, List<string> clicks)
    {
        var node = Box(name);
        node.Add(new Button()).Clicked += () => clicks.Add(name);
        return node;
    }
}
