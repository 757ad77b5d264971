namespace Slingpop.Game;

/// <summary>The dragging hand, until the player begins to drag.</summary>
public sealed class DragTutorial : DragNonStopTutorial
{
    protected override void OnEnable() => InputController.DragBegin += OnDragBegin;

    protected override void OnDisable() => InputController.DragBegin -= OnDragBegin;

    void OnDragBegin(Vector3 position) => OnFinish();
}
