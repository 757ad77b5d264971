namespace Slingpop.Engine.Scenes;

/// <summary>Finds components by type. Searches include the node itself, and skip inactive branches unless asked.</summary>
public static class NodeLookup
{
    public static T? Find<T>(this Node node) where T : class
    {
        foreach (var component in node.ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public static T? FindInParents<T>(this Node node) where T : class => node.Find<T>() ?? node.Parent?.FindInParents<T>();

    public static T? FindInChildren<T>(this Node node, bool includeInactive = false) where T : class
    {
        if (node.Find<T>() is { } own)
            return own;
        foreach (var child in node.ChildList)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAllInChildren<T>(this Node node, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(node, includeInactive, found);
        return found;
    }

    /// <summary>The component of the type on this node, for code that cannot work without it.</summary>
    public static T Get<T>(this Node node) where T : class => node.Find<T>() ?? throw Missing<T>("on", node);

    /// <summary>The nearest component of the type on or above this node, for code that cannot work without it.</summary>
    public static T GetInParents<T>(this Node node) where T : class => node.FindInParents<T>() ?? throw Missing<T>("above", node);

    /// <summary>The node and every node below it, depth first, active or not.</summary>
    public static IEnumerable<Node> Subtree(this Node node) => node.ChildList.SelectMany(Subtree).Prepend(node);

    static void Collect<T>(Node node, bool includeInactive, List<T> found)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in node.ChildList)
        {
            if (includeInactive || child.IsActive)
                Collect(child, includeInactive, found);
        }
    }

    static InvalidOperationException Missing<T>(string place, Node node) => new($"There is no {typeof(T).Name} {place} {node}.");
}
