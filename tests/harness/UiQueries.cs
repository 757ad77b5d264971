namespace Slingpop.Harness;

/// <summary>Finds out what is on the screen.</summary>
public static class UiQueries
{
    /// <summary>Plays until a component of the type is on a live node.</summary>
    public static T WaitFor<T>(this GameDriver game, double limit = 30) where T : class
    {
        game.RunUntil(() => Scene.Find<T>() is not null, limit, $"a live {typeof(T).Name}");
        return Scene.FindAll<T>()[0];
    }

    /// <summary>The one live node at a path such as "SettingsPopup/CloseButton"; ancestors may be skipped.</summary>
    public static RectNode Find(this GameDriver game, string path) => NodesAt(path).FindAll(node => node.IsLive) switch
    {
        [var node] => node.AsRect(),
        var nodes => throw new InvalidOperationException($"There are {nodes.Count} live nodes at {path}."),
    };

    /// <summary>The live texts that are not faded out or empty, without their tags, in the order of the tree.</summary>
    public static List<string> VisibleTexts(this GameDriver game) =>
    [
        .. Scene.FindAll<Text>()
            .Where(text => text is { IsRunning: true, Color.A: > 0, Value: not "" } && !IsFadedOut(text.Node))
            .Select(text => text.PlainValue),
    ];

    internal static List<Node> NodesAt(string path)
    {
        var names = path.Split('/');
        return [.. Scene.Root.Subtree().Where(node => node.Name == names[^1] && HasAncestors(node.Parent, names.AsSpan(..^1)))];
    }

    static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    static bool IsFadedOut(Node? node) =>
        node is not null && (node.Find<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 } || IsFadedOut(node.Parent));
}
