namespace Slingpop.Engine.UI;

/// <summary>
/// Shows a sprite as large as fits its node's rectangle, unstretched, or else fills the rectangle with a shape. Even a clear
/// one catches the pointer.
/// </summary>
public sealed class Image : Renderer, IPointerTarget
{
    public Image(Color color) => Color = color;

    public Image(ShapeStyle style, Color color) => (Style, Color) = (style, color);

    /// <summary>Without a sprite, it shows nothing until it is given one.</summary>
    public Image(Sprite? sprite) => (Sprite, Style) = (sprite, null);

    public Sprite? Sprite { get; set; }

    /// <summary>The shape that is drawn while there is no sprite.</summary>
    public ShapeStyle? Style { get; set; } = ShapeStyle.Box;

    /// <summary>The colour of the shape's lip, in place of a darker shade of its own.</summary>
    public Color? Shade { get; set; }

    /// <summary>Cast by the sprite; a shape's shadow is part of its style.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>How much of the image shows, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool CatchesPointer { get; set; } = true;

    public Tween TweenFill(float to, float duration) =>
        Tween.To(this, static image => image.FillAmount, static (image, fill) => image.FillAmount = fill, to, duration);

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.AsRect().Rect;
        if (Color.A <= 0 || FillAmount == 0)
            return;

        if (FillAmount < 1)
            ClipToFill(painter, rect);
        if (Sprite is not null)
            painter.DrawSpriteFitted(Sprite, rect, Color, Shadow);
        else if (Style is not null)
            painter.DrawShape(rect, Style, Color, Shade);
        if (FillAmount < 1)
            painter.PopClip();
    }

    // The moving end of a rounded bar is as round as the bar.
    void ClipToFill(Painter painter, Rect rect)
    {
        var radius = Math.Min(Style?.CornerRadius ?? 0, Math.Min(rect.Width, rect.Height) / 2);
        painter.PushClip(rect.Shifted(new Vector2(rect.Width * (FillAmount - 1), 0)), radius);
    }
}
