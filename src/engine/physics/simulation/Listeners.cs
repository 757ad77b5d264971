namespace Slingpop.Engine.Physics;

/// <summary>Delivers what happened in a step to the running components of a node.</summary>
static class Listeners
{
    public static void Notify<TListener, TNews>(Node node, TNews news, Action<(TListener Listener, TNews News)> deliver)
    {
        // By index, because a listener may add components.
        var components = node.ComponentList;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true } and TListener listener)
                Guarded.Call((listener, news), deliver);
        }
    }
}
