/*
 * Models a disc as a single outline point with a radius around it.
 */
namespace Slingpop.Engine.Physics;

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    public CircleCollider(float radius)
    {
        Outline.Add(Vector2.Zero);
        Radius = radius;
    }

    public float Radius
    {
        get => Outline.Radius;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Outline.Radius = value;
            // Has no effect before the collider is enabled, as in the constructor.
            Reshape();
        }
    }
}
