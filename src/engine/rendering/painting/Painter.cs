using SkiaSharp;

namespace Slingpop.Engine.Rendering;

/// <summary>Draws into the frame, in a local space with y up that is set for each renderer in turn.</summary>
public sealed partial class Painter
{
    // Enough for a part of a frame to be worth handing on while the rest is drawn.
    const int RenderersPerPart = 24;

    readonly DrawList _drawList = new();
    readonly SKRoundRect _roundClip = new();
    SKCanvas? _canvas;
    Rect _window;

    // Where what is recorded so far is handed on, when the frame is recorded to be played elsewhere.
    FrameParts? _parts;
    int _renderersInPart;

    // Bitmaps that our own code blends next, until anything else is drawn; and whether anything has been since the last part.
    SpriteBatch? _batch;
    bool _hasDrawnSinceCut;

    // Maps the space that nodes are placed in (after the camera, if there is one) to pixels.
    Matrix3x2 _spaceToPixels;
    (Camera Camera, Rect Frame)? _view;
    Matrix3x2 _localToPixels;

    internal Painter() { }

    /// <summary>Multiplies the alpha of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Pixels of the drawing buffer to one local unit.</summary>
    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(_localToPixels.GetDeterminant()));

    /// <summary>The canvas in local space, y up. Get it anew after any other call to the painter.</summary>
    internal SKCanvas LocalCanvas => CanvasWith(_localToPixels);

    SKCanvas PixelCanvas => CanvasWith(Matrix3x2.Identity);

    SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("A painter draws only during its frame.");

    /// <summary>Lets a renderer draw itself in its node's space. An exception is logged and the frame goes on.</summary>
    public void Draw(Renderer renderer)
    {
        EnterLocalSpace(renderer.Node);
        _renderersInPart++;
        Guarded.Call((renderer, this), static call => call.Item1.Draw(call.Item2));
    }

    public void EnterLocalSpace(Node node)
    {
        ref readonly var pose = ref node.LocalToWorld;
        EnterWorldSpace(pose.M43);
        _localToPixels = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42) * _localToPixels;
    }

    /// <summary>Goes on in the units of node positions: the world's at a depth, or reference pixels on a screen layer.</summary>
    public void EnterWorldSpace(float z = 0) =>
        _localToPixels = _view is var (camera, frame) ? camera.Projection(frame, z) * _spaceToPixels : _spaceToPixels;

    /// <summary>Whether any of a local rectangle is inside the window and the clip.</summary>
    public bool IsVisible(Rect rect)
    {
        // Asks without drawing, so an open batch stays open.
        var matrix = _localToPixels.ToSkia();
        Canvas.SetMatrix(in matrix);
        return !Canvas.QuickReject(rect.ToSkia());
    }

    /// <summary>Limits drawing to a local rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0)
    {
        Canvas.Save();
        _roundClip.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        LocalCanvas.ClipRoundRect(_roundClip, antialias: cornerRadius > 0);
    }

    public void PopClip() => Canvas.Restore();

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        LocalCanvas.DrawLine(from.ToSkia(), to.ToSkia(), Paints.Stroke(Faded(color), width));

    /// <summary>Shows what a camera sees in a local rectangle, whose height its view fills.</summary>
    public void DrawView(Camera camera, Rect rect)
    {
        PushClip(rect);
        DrawWorld(camera, rect);
        PopClip();
    }

    /// <param name="isStill">No frame follows this one, so it is drawn at once as it would look after settling.</param>
    /// <param name="parts">
    /// When the canvas records the first part of a frame, where that recording is ended from time to time between two
    /// renderers and handed on, and where bitmaps go that our own code blends.
    /// </param>
    internal void DrawScene(SKCanvas canvas, Viewport viewport, CachedBitmap sky, bool isStill, FrameParts? parts = null)
    {
        (_canvas, _window, _isStill) = (canvas, new Rect(0, 0, viewport.Width, viewport.Height), isStill);
        (_parts, _renderersInPart, _batch, _hasDrawnSinceCut) = (parts, 0, null, false);
        _stampPixelsLeft = StampPixelsPerFrame;
        BitmapCache.BeginFrame();
        // The sky alone is a part, so that it is drawn while the rest is gathered and recorded.
        if (sky.Memory is { } memory && Batch() is { } batch)
        {
            batch.AddBackdrop(sky.Image, memory.Pixels, memory.RowBytes, (int)_window.Width, (int)_window.Height);
            EndBatch();
        }
        else
        {
            PixelCanvas.DrawImage(sky.Image, 0, 0, Bitmaps.Exact, Paints.Copy);
            if (_parts is not null)
                EndPart();
        }
        _drawList.Gather();

        EnterScreen(viewport);
        if (Camera.Current is { } camera)
            DrawWorld(camera, Screen.Frame);
        foreach (var layer in _drawList.Layers)
        {
            EndPartIfDue();
            var saved = Canvas.Save();
            EnterScreen(viewport);
            Guarded.Call((layer, this), static call => call.Item1.Draw(call.Item2));
            Canvas.RestoreToCount(saved);
        }

        _drawList.Clear();
        // An open batch is handed on before the last part.
        (_canvas, _parts, _batch) = (null, null, null);
    }

    internal Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    void EnterScreen(Viewport viewport)
    {
        Opacity = 1;
        _localToPixels = _spaceToPixels = viewport.ReferenceToWindow;
    }

    void DrawWorld(Camera camera, Rect frame)
    {
        var outer = (_view, _spaceToPixels, _localToPixels);
        (_view, _spaceToPixels) = ((camera, frame), _localToPixels);
        foreach (var (_, renderer) in _drawList.World)
        {
            if (camera.Subject is not null && !renderer.IsUnder(camera.Subject))
                continue;
            EndPartIfDue();
            Draw(renderer);
        }
        (_view, _spaceToPixels, _localToPixels) = outer;
    }

    // Only where nothing is saved, since the canvas for the next part starts with no clip and no layer.
    void EndPartIfDue()
    {
        if (_parts is null || _renderersInPart < RenderersPerPart || Canvas.SaveCount != 1)
            return;
        EndPart();
    }

    bool EndPart()
    {
        EndBatch();
        if (_parts?.NextPart() is not { } next)
            return false;
        (_canvas, _hasDrawnSinceCut, _renderersInPart) = (next, false, 0);
        return true;
    }

    /// <summary>
    /// Leaves a bitmap to our own code to blend, when the frame is recorded in parts and nothing is clipped or layered. False
    /// if it is for the canvas to draw.
    /// </summary>
    bool TryBlend(CachedBitmap bitmap, in Matrix3x2 imageToPixels, float alpha)
    {
        if (bitmap.Memory is not { } memory || Batch() is not { } batch)
            return false;
        batch.Add(bitmap.Image, memory.Pixels, memory.RowBytes, imageToPixels, alpha, (int)_window.Width, (int)_window.Height);
        return true;
    }

    /// <summary>Copies a stamp to whole pixels, its top left corner at a pixel of the window.</summary>
    void Copy(CachedBitmap stamp, Vector2 corner, float alpha)
    {
        var pixel = new SKPointI((int)corner.X, (int)corner.Y);
        if (stamp.Memory is null || Batch() is not { } batch
            || !stamp.CopyTo(batch, pixel, alpha, (int)_window.Width, (int)_window.Height))
            stamp.CopyTo(PixelCanvas, pixel, alpha < 1 ? Paints.Opacity(alpha) : null);
    }

    // The open batch, or a new one after all that is recorded so far; null where the canvas must draw.
    SpriteBatch? Batch()
    {
        if (_parts is null || Canvas.SaveCount != 1)
            return null;
        if (_batch is null && _parts.TakesBatch && (!_hasDrawnSinceCut || EndPart()))
            _batch = _parts.BeginBatch();
        return _batch;
    }

    void EndBatch()
    {
        if (_batch is null)
            return;
        _batch = null;
        _parts?.EndBatch();
    }

    SKCanvas CanvasWith(in Matrix3x2 transform)
    {
        // Whatever the canvas draws now comes after the bitmaps of the open batch.
        EndBatch();
        _hasDrawnSinceCut = true;
        var matrix = transform.ToSkia();
        Canvas.SetMatrix(in matrix);
        return Canvas;
    }
}
