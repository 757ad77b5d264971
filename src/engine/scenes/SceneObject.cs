namespace Slingpop.Engine.Scenes;

/// <summary>A node or a component: what a scene is built from, and what routines and tweens die with.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>This is <paramref name="root"/>, or lies anywhere below it.</summary>
    public abstract bool IsUnder(Node root);

    internal abstract void AttachTo(Node node);
}
