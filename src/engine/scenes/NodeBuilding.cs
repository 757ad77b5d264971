namespace Slingpop.Engine.Scenes;

/// <summary>Lets a template, which is a function that builds a subtree, read as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Adds components and children in order.</summary>
    public static T With<T>(this T node, params IEnumerable<SceneObject> parts) where T : Node
    {
        foreach (var part in parts)
            node.Add(part);
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.IsActive = false;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }
}
