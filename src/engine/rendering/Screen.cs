namespace Slingpop.Engine.Rendering;

/// <summary>
/// The screen that the game is laid out for: a frame of reference pixels with its origin at the bottom left, y up, fitted
/// into the middle of whatever window there is.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;

    const float LowestRenderScale = 0.1f;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Frame => new(0, 0, Width, Height);

    /// <summary>The window as it is now. The host keeps it up to date.</summary>
    public static Viewport Viewport { get; set; } = new(Width, Height);

    /// <summary>The size of the drawing buffer as a share of the window's. Below 1 it trades sharpness for speed.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, LowestRenderScale, 1); } = 1;
}
