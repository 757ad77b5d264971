namespace Slingpop.Content;

/// <summary>The game's one scene: what stands in it for the whole run, in the order in which it wakes.</summary>
public static class MainScene
{
    public static SceneDefinition Definition => new(Build);

    static Node Build() => new("Main");
}
