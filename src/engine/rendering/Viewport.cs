namespace Slingpop.Engine.Rendering;

/// <summary>Maps between a window's pixels (origin at the top left, y down) and reference pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels to one reference pixel.</summary>
    public float Scale => Math.Min(Math.Max(Width, 1) / (float)Screen.Width, Math.Max(Height, 1) / (float)Screen.Height);

    /// <summary>The whole window in reference pixels: the frame, and whatever shows beside or above and below it.</summary>
    public Rect Bounds => Rect.Around(Screen.Center, Size / Scale);

    internal Matrix3x2 ReferenceToWindow =>
        Matrix3x2.CreateScale(Scale, -Scale, Screen.Center) * Matrix3x2.CreateTranslation(Size / 2 - Screen.Center);

    Vector2 Size => new(Width, Height);

    public Vector2 ToReference(Vector2 windowPoint) => Screen.Center + (windowPoint - Size / 2) / new Vector2(Scale, -Scale);

    public Vector2 ToWindow(Vector2 referencePoint) => Vector2.Transform(referencePoint, ReferenceToWindow);
}
