namespace Slingpop.Harness;

/// <summary>Plays with the pointer, through the same events as the window. Points are in screen space.</summary>
public static class PointerDriving
{
    const double Patience = 10;

    /// <summary>
    /// Taps a node as soon as a player could. The path is its name, after the names of as many of its ancestors as it takes
    /// to tell it apart: "SettingsPopup/CloseButton".
    /// </summary>
    public static void Tap(this GameDriver game, string path, double limit = Patience) =>
        game.TapFirstReachable(path, () => UiQueries.NodesAt(path), limit);

    /// <summary>Taps the node as soon as a player could.</summary>
    public static void Tap(this GameDriver game, Node node, double limit = Patience) =>
        game.TapFirstReachable(node.ToString(), () => [node], limit);

    /// <summary>Presses and releases within one frame, on whatever is there.</summary>
    public static void Tap(this GameDriver game, Vector2 point)
    {
        Input.PressPointer(point);
        game.Release(point);
    }

    public static void Press(this GameDriver game, Vector2 point)
    {
        Input.PressPointer(point);
        game.Step();
    }

    /// <summary>Moves in a straight line, an equal way in each frame.</summary>
    public static void MoveTo(this GameDriver game, Vector2 point, int frames = 1)
    {
        var start = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(start, point, (float)frame / frames));
            game.Step();
        }
    }

    public static void Release(this GameDriver game) => game.Release(Input.PointerPosition);

    public static void Drag(this GameDriver game, Vector2 from, Vector2 to, int frames = 10)
    {
        game.Press(from);
        game.MoveTo(to, frames);
        game.Release();
    }

    /// <summary>Turns the wheel over a point; positive notches go down a list.</summary>
    public static void Scroll(this GameDriver game, Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(new Vector2(0, -notches));
        game.Step();
    }

    // Like a finger, the pointer is gone once it lifts, so nothing stays hovered.
    static void Release(this GameDriver game, Vector2 point)
    {
        Input.ReleasePointer(point);
        Input.LeaveWindow();
        game.Step();
    }

    static void TapFirstReachable(this GameDriver game, string name, Func<List<Node>> find, double limit)
    {
        for (var deadline = Time.Real + limit; ; game.Step())
        {
            var nodes = find();
            if (nodes.Find(node => Obstacle(node) is null) is RectNode reachable)
            {
                game.Tap(reachable.ScreenCenter);
                return;
            }
            if (Time.Real > deadline)
            {
                var reasons = nodes.Select(node => $"{node} {Obstacle(node)}").DefaultIfEmpty("there is no such node");
                throw new TimeoutException($"Could not tap {name} in {limit} s of play: {string.Join("; ", reasons)}.");
            }
        }
    }

    static string? Obstacle(Node node)
    {
        if (node is not RectNode { IsLive: true } area)
            return node.IsLive ? "has no rectangle" : "is hidden";
        if (!Screen.Viewport.Bounds.Contains(area.ScreenCenter))
            return "is off the screen";
        if (node.FindInParents<Control>() is { IsUsable: false })
            return "is not interactable";
        if (Canvases.NodeAt(area.ScreenCenter) is not { } hit)
            return "does not catch the pointer";
        return hit.IsUnder(node) || hit == node.FindInParents<Control>()?.Node ? null : $"is covered by {hit}";
    }
}
