/*
 * Records the lifecycle calls of a component as "name call" lines; probes that are given the same
 * list show their order relative to each other.
 */
namespace Slingpop.Tests;

/// <summary>A component that writes down each lifecycle call it gets.</summary>
sealed class Probe(string name, List<string> calls) : Component, IUpdatable, IFixedUpdatable
{
    public Action? Updating { get; set; }

    /// <summary>
    /// Counted but not listed, so expected call lists do not depend on the number of fixed steps.
    /// </summary>
    public int FixedSteps { get; private set; }

    public static Probe InScene() => Scene.Add(new Node("Probe")).Add(new Probe("probe", []));

    public void Update()
    {
        // Noted before the handler runs, so the call is recorded even if the handler throws.
        Note("update");
        Updating?.Invoke();
    }

    public void FixedUpdate() => FixedSteps++;

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string call) => calls.Add($"{name} {call}");
}
