namespace Slingpop.Gameplay;

/// <summary>What every kind of balloon is made of.</summary>
public sealed class BalloonParts
{
    public required Rigidbody Rigidbody { get; init; }

    /// <summary>The picture and the colliders: all that goes with the pop.</summary>
    public required Node Model { get; init; }

    public required SpriteRenderer Renderer { get; init; }

    public required Node PopImage { get; init; }

    public required SplashBehaviour SplashBehaviour { get; init; }

    /// <summary>The default looks, at least one, of which the balloon draws its own.</summary>
    public required IReadOnlyList<BalloonMaterialDatum> BalloonMaterialData { get; init; }

    /// <summary>The see-through picture of a key balloon.</summary>
    public required Sprite TransparentMaterial { get; init; }

    public required Node KeyObject { get; init; }
}
