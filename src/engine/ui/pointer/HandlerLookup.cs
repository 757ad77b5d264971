namespace Slingpop.Engine.UI;

/// <summary>Finds the components that a pointer event is for, and calls them.</summary>
static class HandlerLookup
{
    /// <summary>The nearest node, on or above this one, with a running handler of the type.</summary>
    public static Node? NearestWith<T>(this Node? node) where T : class
    {
        while (node is not null && node.FindRunning<T>() is null)
            node = node.Parent;
        return node;
    }

    public static T? FindRunning<T>(this Node node) where T : class
    {
        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning && component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Calls the node's handlers. A hidden node is told too, so that what began on it always ends.</summary>
    public static void Tell<T, TEvent>(this Node? node, TEvent what, Action<T, TEvent> call) where T : class
    {
        for (var i = 0; node is { IsDestroyed: false } && i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { IsEnabled: true } and T handler)
                Guarded.Call((handler, what, call), static message => message.call(message.handler, message.what));
        }
    }
}
