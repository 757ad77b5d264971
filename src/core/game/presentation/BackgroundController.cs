namespace Slingpop.Game;

/// <summary>Marks the node behind everything else in the world.</summary>
public sealed class BackgroundController : SingletonBehaviour<BackgroundController>
{
    protected override void OnAwake() { }
}
