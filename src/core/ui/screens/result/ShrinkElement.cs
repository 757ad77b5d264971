namespace Slingpop.Screens;

/// <summary>A node that shrinks to nothing, and the scale that it grows back to.</summary>
sealed record ShrinkElement(Node Transform)
{
    public Vector3 InitialScale { get; } = Transform.LocalScale;
}
