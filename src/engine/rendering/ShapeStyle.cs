namespace Slingpop.Engine.Rendering;

/// <summary>
/// The look of a rounded rectangle. Lengths are in local units, and all shades derive from the colour it is drawn in. The
/// lip, the gloss and the gradient follow the light when the shape turns.
/// </summary>
public sealed record ShapeStyle
{
    public static readonly ShapeStyle Box = new();

    /// <summary>A flat capsule, or a circle when it is as wide as tall.</summary>
    public static readonly ShapeStyle Capsule = Rounded(float.MaxValue);

    /// <summary>Never more than half the shorter side.</summary>
    public float CornerRadius { get; init; }

    /// <summary>How much lighter the top is than the bottom, from 0 to 1.</summary>
    public float Gradient { get; init; }

    /// <summary>The height of the darker edge below the face, inside the rectangle.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the white highlight along the top.</summary>
    public float Gloss { get; init; }

    /// <summary>0 leaves only the outline.</summary>
    public float FillOpacity { get; init; } = 1;

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Without one, the outline has the shape's own colour.</summary>
    public Color? OutlineColor { get; init; }

    /// <summary>The length of the outline's dashes; 0 for an unbroken line.</summary>
    public float Dash { get; init; }

    public Shadow? Shadow { get; init; }

    internal bool IsPlain => this is { Gradient: 0, Lip: 0, Gloss: 0, OutlineWidth: 0, Shadow: null };

    public static ShapeStyle Rounded(float cornerRadius) => new() { CornerRadius = cornerRadius };

    /// <summary>The lip's colour. Weak channels lose more than strong ones, which keeps it rich instead of muddy.</summary>
    internal Color ShadeOf(Color color)
    {
        const float LipDarkness = 0.24f;
        const float LossOfWeakest = 1.6f;
        float Darken(float channel) => channel * (1 - LipDarkness * (LossOfWeakest - channel));
        return new Color(Darken(color.R), Darken(color.G), Darken(color.B), color.A);
    }
}
