namespace Slingpop.Engine.Rendering;

/// <summary>On a screen layer, shows what a second camera sees in a rectangle about its node, over a clear background.</summary>
public sealed class CameraView(Camera camera, Vector2 size) : Renderer
{
    protected internal override void Draw(Painter painter)
    {
        // In the world it could come to see itself.
        if (camera.IsRunning && Node.FindInParents<IScreenLayer>() is not null)
            painter.DrawView(camera, Rect.Around(default, size));
    }
}
