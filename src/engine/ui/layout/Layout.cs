namespace Slingpop.Engine.UI;

/// <summary>A rule that sizes its node or places the node's children. It is applied at the end of every frame.</summary>
public abstract class Layout : Component
{
    static readonly Roster<Layout> Running = new();

    protected RectNode Area => Node.AsRect();

    /// <summary>Applies the rule now, for code that cannot wait for the end of the frame.</summary>
    public abstract void Apply();

    internal static void ApplyAll() => Running.CallEach(static layout => layout.Apply());

    protected sealed override void OnEnable() => Running.Add(this);

    protected sealed override void OnDisable() => Running.Remove(this);
}
