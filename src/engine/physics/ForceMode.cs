namespace Slingpop.Engine.Physics;

/// <summary>What the vector given to <see cref="Rigidbody.AddForce"/> stands for.</summary>
public enum ForceMode
{
    /// <summary>A force that acts through the next step.</summary>
    Force,

    /// <summary>An acceleration that acts through the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A change of velocity, made at once.</summary>
    VelocityChange,
}
