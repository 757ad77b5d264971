namespace Slingpop.Engine.Scenes;

/// <summary>The tree of everything that is live. A node's components wake when it joins this tree.</summary>
public static class Scene
{
    public static Node Root { get; } = Node.CreateRoot();

    public static T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>The first component of the type, depth first.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Root.FindInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAllInChildren<T>(includeInactive);
}
