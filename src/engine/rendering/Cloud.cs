namespace Slingpop.Engine.Rendering;

/// <summary>A picture in the <see cref="Sky"/>. Its middle and its width are in reference pixels.</summary>
public sealed record Cloud(Sprite Sprite, Vector2 Center, float Width, float Opacity = 0.55f);
