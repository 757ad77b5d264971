/*
 * Builds a node with a fixed number of balloon children and, on each update, places them by a
 * formula of index and frame count alone, so a given frame number gives the same picture on any
 * run.
 */
namespace Slingpop.Tools;

/// <summary>The sprite benchmark's picture: balloons that drift about the screen.</summary>
sealed class SpriteSwarm : Component, IUpdatable
{
    public const int Count = 150;
    public const string Art = "balloons/round-red";

    public static readonly Vector2 SpriteSize = new(1, 1.24f);

    /// <summary>
    /// Scales a sine and a cosine, so centres stay within these distances of the middle.
    /// </summary>
    static readonly Vector2 Reach = new(5.5f, 10);

    /// <summary>In world units.</summary>
    public static Vector2 PositionOf(int index, long frame) =>
        Reach * new Vector2(MathF.Sin(index * 1.7f + frame * 0.011f), MathF.Cos(index * 2.3f + frame * 0.007f));

    public static Node Build() => new Node("Swarm").With(new SpriteSwarm()).With(Enumerable.Range(0, Count).Select(
        _ => new Node("Balloon").With(new SpriteRenderer { Sprite = Sprite.Get(Art), Size = SpriteSize })));

    public void Update()
    {
        for (var i = 0; i < Count; i++)
            Node.Children[i].PositionXY = PositionOf(i, Time.FrameCount);
    }
}
