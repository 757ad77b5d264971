/*
 * Components register when they begin to run and unregister when they stop. Both kinds of update
 * first empty the queue of unstarted components, so that Start comes before either. Doomed nodes
 * wait in their own queue until DestroyDoomed.
 */
namespace Slingpop.Engine.Scenes;

/// <summary>Keeps the components that the frame must start, update or destroy.</summary>
static class Lifecycle
{
    static readonly Queue<Component> Unstarted = new();
    static readonly Roster<IUpdatable> Updatables = new();
    static readonly Roster<IFixedUpdatable> FixedUpdatables = new();
    static readonly Queue<Node> Doomed = new();
    static readonly Stack<List<Component>> SpareLists = new();

    public static void Register(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Enqueue(component);
        if (component is IUpdatable updatable)
            Updatables.Add(updatable);
        if (component is IFixedUpdatable fixedUpdatable)
            FixedUpdatables.Add(fixedUpdatable);
    }

    public static void Unregister(Component component)
    {
        // The queue of unstarted components is left alone, since StartOnce passes over one that is
        // not running or has started. One enabled, disabled and enabled again before its start is
        // queued twice but starts once.
        if (component is IUpdatable updatable)
            Updatables.Remove(updatable);
        if (component is IFixedUpdatable fixedUpdatable)
            FixedUpdatables.Remove(fixedUpdatable);
    }

    public static void Doom(Node node) => Doomed.Enqueue(node);

    public static void StartNewComponents()
    {
        // Runs until the queue is empty, so components registered by another's Start are started
        // in the same call.
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void FixedUpdate()
    {
        StartNewComponents();
        FixedUpdatables.CallEach(static component => component.FixedUpdate());
    }

    public static void Update()
    {
        StartNewComponents();
        Updatables.CallEach(static component => component.Update());
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>A scratch list, so that showing and hiding nodes, which nests, makes no garbage.</summary>
    public static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        // Emptied first, so that the spare list keeps no components alive and the next borrower
        // finds it empty.
        list.Clear();
        SpareLists.Push(list);
    }
}
