namespace Slingpop.Engine.Physics;

/// <summary>A hit on a solid collider, in world space. <paramref name="Normal"/> points towards the listener.</summary>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);
