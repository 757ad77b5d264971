namespace Slingpop.Content;

/// <summary>Walls along a line, and the colour themes of the plain ones.</summary>
static class WallTemplate
{
    public const float Thickness = 0.36f;

    public static ColorData[] Themes { get; } =
    [
        new("green", Color.Hex(0x45d68f), Color.Hex(0x1fa566)),
        new("blue", Color.Hex(0x4a97ff), Color.Hex(0x2462cc)),
        new("purple", Color.Hex(0xa571ff), Color.Hex(0x7138d1)),
        new("pink", Color.Hex(0xff86c0), Color.Hex(0xd44f92)),
        new("red", Color.Hex(0xff6680), Color.Hex(0xcc3352)),
        new("orange", Color.Hex(0xff9a45), Color.Hex(0xd46c14)),
        new("yellow", Color.Hex(0xffcf3f), Color.Hex(0xd99c0b)),
        new("white", Color.Hex(0xf7f9ff), Color.Hex(0xaebbdc)),
    ];

    /// <summary>A plain wall in the level's theme.</summary>
    public static Node Themed(List<Vector2> line, float thickness = Thickness)
    {
        var wall = Build(line, thickness, Color.White);
        return wall.With(new ThemedWall(wall.Get<PathRenderer>()));
    }

    /// <summary>A wall with its renderer on the node that is returned, and a collider on a child for each leg.</summary>
    public static Node Build(List<Vector2> line, float thickness, Color color)
    {
        var isLoop = line[0] == line[^1];
        return new Node("Wall") { LocalPosition = new(0, 0, Depths.Walls) }
            .With(new PathRenderer(isLoop ? line[..^1] : line, thickness) { IsClosed = isLoop, Color = color })
            .With(Polyline.Legs(line).Select(leg => Leg(leg.From, leg.To, thickness)));
    }

    static Node Leg(Vector2 from, Vector2 to, float thickness) =>
        new Node("Leg") { LocalPosition = ((from + to) / 2).WithZ(), LocalAngle = (to - from).Angle() }
            .With(new CapsuleCollider(Vector2.Distance(from, to), thickness) { Layer = Layers.Wall, Tag = Tags.Wall });
}
