namespace Slingpop.Engine.Rendering;

/// <summary>Draws a tapering ribbon along the way that its node has lately come. Widths are in world units.</summary>
public sealed class TrailRenderer : Renderer, IUpdatable
{
    // Room for a ribbon's marks at well over the usual frame rate, so that a new ribbon grows without garbage.
    readonly List<(Vector2 Position, double Time)> _marks = new(capacity: 64);

    /// <summary>The seconds of game time that the ribbon covers.</summary>
    public float Duration { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.5f;

    public float EndWidth { get; set; }

    /// <summary>Evenly spaced from the node to the tail, and multiplied by <see cref="Renderer.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Forgets the way so far; call it after moving the node by a leap.</summary>
    public void Clear() => _marks.Clear();

    public void Update()
    {
        if (Time.Delta == 0)
            return;
        // A body is drawn up to a fixed step behind where it is, so the ribbon must not reach where it is now.
        _marks.Add((Node.PositionXY, Time.Game + Time.FixedStep));
        while (_marks.Count > 1 && _marks[1].Time < Time.Game - Duration)
            _marks.RemoveAt(0);
    }

    protected internal override void Draw(Painter painter)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Ribbon.MostPoints];
        var count = Trace(ribbon);
        painter.EnterWorldSpace(Node.Position.Z);
        Ribbon.Draw(painter, ribbon[..count]);
    }

    protected override void OnDisable() => Clear();

    int Trace(Span<RibbonPoint> ribbon)
    {
        var count = 0;
        ribbon[count++] = PointAt(Node.PositionXY, 0);
        var stride = _marks.Count / (ribbon.Length - 1) + 1;
        var (newerPosition, newerAge) = (Node.PositionXY, 0f);
        for (var i = _marks.Count - 1; i >= 0 && newerAge < 1; i -= stride)
        {
            var (position, age) = (_marks[i].Position, (float)(Time.Game - _marks[i].Time) / Duration);
            if (age <= 0)
                continue;
            if (age > 1)
                (position, age) = (Vector2.Lerp(newerPosition, position, (1 - newerAge) / (age - newerAge)), 1);
            if (position != newerPosition)
                ribbon[count++] = PointAt(position, age);
            (newerPosition, newerAge) = (position, age);
        }
        return count;
    }

    RibbonPoint PointAt(Vector2 position, float age) =>
        new(position, float.Lerp(StartWidth, EndWidth, age), Colors.Sample(age) * Color);
}
