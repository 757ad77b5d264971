namespace Slingpop.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes and is enabled when its node first becomes live, and starts before its first update.
/// Implement <see cref="IUpdatable"/>, <see cref="IFixedUpdatable"/> or <see cref="IAppListener"/> to hear more.
/// </summary>
public abstract class Component : SceneObject
{
    Node? _node;
    bool _isAwake;
    bool _hasStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Enabled on a live node: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the times its routines were stopped; a routine lives while the count is the one it began with.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine to its first wait now. It ends when this component is disabled, and never runs if it is.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public override bool IsUnder(Node root) => _node?.IsUnder(root) == true;

    internal bool ShouldRun => IsEnabled && _node is { IsLive: true };

    internal override void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on {_node} already.");
        _node = node;
        node.ComponentList.Add(this);
        if (this is IScreenLayer layer)
            node.ScreenLayer ??= layer;
        RefreshState();
    }

    // Any callback may switch the node or this component again, so each step checks the state afresh.
    internal void RefreshState()
    {
        if (!_isAwake && _node is { IsLive: true })
        {
            _isAwake = true;
            Guarded.Call(this, static component => component.Awake());
        }

        if (ShouldRun && !IsRunning)
        {
            IsRunning = true;
            Lifecycle.Register(this, needsStart: !_hasStarted);
            Guarded.Call(this, static component => component.OnEnable());
        }
        else if (!ShouldRun && IsRunning)
        {
            IsRunning = false;
            StopAllRoutines();
            Lifecycle.Unregister(this);
            Guarded.Call(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsRunning)
            return;
        _hasStarted = true;
        Guarded.Call(this, static component => component.Start());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (_isAwake)
            Guarded.Call(this, static component => component.OnDestroy());
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
