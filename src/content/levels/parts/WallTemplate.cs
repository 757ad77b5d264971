namespace Slingpop.Content;

/// <summary>Walls along a line, and the colour themes of the plain ones.</summary>
static class WallTemplate
{
    public const float Thickness = 0.36f;

    const float GhostDash = 0.7f;

    static readonly ShapeStyle GhostShape = ShapeStyle.Capsule with { FillOpacity = 0.2f, OutlineWidth = 0.04f };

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

    /// <summary>A wall that is one body, so that a behaviour on its node hears the hits on every leg and can move it.</summary>
    public static Node InOnePiece(List<Vector2> line, float thickness, Color color) =>
        Build(line, thickness, color).With(MovingBody());

    /// <summary>A body for a node that is moved in fixed updates.</summary>
    public static Rigidbody MovingBody() => new() { IsKinematic = true, MovesInSteps = true };

    /// <summary>Pictures side by side along a line, each turned with it and given the width of its stretch.</summary>
    public static List<SpriteRenderer> Trim(List<Vector2> line, float width, float depth, Func<float, SpriteRenderer> picture) =>
    [
        .. from stretch in Polyline.Stretches(line, width)
           let node = new Node("Trim") { LocalPosition = stretch.Point.WithZ(depth), LocalAngle = stretch.Angle }
           select node.Add(picture(stretch.Length)),
    ];

    /// <summary>A faint, dashed picture of a wall that is not there yet.</summary>
    public static Node Ghost(List<Vector2> line, float thickness, Color color) => new Node("Ghost").With(
        from stretch in Polyline.Stretches(line, GhostDash)
        select new Node("Dash") { LocalPosition = stretch.Point.WithZ(Depths.Zones), LocalAngle = stretch.Angle }
            .With(new ShapeRenderer { Size = new(stretch.Length * 0.8f, thickness), Style = GhostShape, Color = color }));

    static Node Leg(Vector2 from, Vector2 to, float thickness) =>
        new Node("Leg") { LocalPosition = ((from + to) / 2).WithZ(), LocalAngle = (to - from).Angle() }
            .With(new CapsuleCollider(Vector2.Distance(from, to), thickness) { Layer = Layers.Wall, Tag = Tags.Wall });
}
