namespace Slingpop.Engine.Scenes;

/// <summary>
/// A scene object: a place in the tree with a transform and components. Build and wire a subtree first, then add it
/// to a live node; nothing in it wakes before that.
/// </summary>
public partial class Node(string name) : SceneObject
{
    bool _isActive = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    /// <summary>The node's own switch. It is live only while every ancestor's is on as well.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            RefreshLiveness();
        }
    }

    /// <summary>In the scene, and active all the way up.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The position among the parent's children, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    /// <summary>The first of the node's components that draws over the world: kept, since every frame's drawing asks.</summary>
    internal IScreenLayer? ScreenLayer { get; set; }

    /// <summary>Adds a component, or a child with its local pose, and returns it.</summary>
    public T Add<T>(T part) where T : SceneObject
    {
        part.AttachTo(this);
        return part;
    }

    public void SetParent(Node parent, bool keepWorldPose)
    {
        if (parent.IsUnder(this))
            throw new ArgumentException($"{this} cannot become its own descendant.", nameof(parent));

        var (position, angle, scale) = (Position, Angle, WorldScale);
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Angle, WorldScale) = (position, angle, scale);
        RefreshLiveness();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override bool IsUnder(Node root) => this == root || Parent?.IsUnder(root) == true;

    public override string ToString() => Parent is null || Parent == Scene.Root ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Scene") { IsLive = true };

    internal override void AttachTo(Node node) => SetParent(node, keepWorldPose: false);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        MarkDestroyed();
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    private protected virtual void OnParentChanged() { }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in ComponentList.ToArray())
            component.MarkDestroyed();
        foreach (var child in ChildList.ToArray())
            child.MarkDestroyed();
    }

    // The whole subtree changes state before any callback runs, so a waking component can find its neighbours.
    void RefreshLiveness()
    {
        var affected = Lifecycle.BorrowList();
        PropagateLiveness(affected);
        foreach (var component in affected)
            component.RefreshState();
        Lifecycle.ReturnList(affected);
    }

    void PropagateLiveness(List<Component> affected)
    {
        var isLive = _isActive && !IsDestroyed && Parent is { IsLive: true };
        if (IsLive == isLive)
            return;
        IsLive = isLive;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.PropagateLiveness(affected);
    }
}
