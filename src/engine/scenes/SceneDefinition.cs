namespace Slingpop.Engine.Scenes;

/// <summary>A scene's template together with its load-time hooks.</summary>
public sealed record SceneDefinition(Func<Node> Build)
{
    /// <summary>Runs before any node of the scene exists.</summary>
    public Action? BeforeLoad { get; init; }

    /// <summary>Runs when the scene's components have woken, and before any of them starts.</summary>
    public Action? AfterLoad { get; init; }
}
