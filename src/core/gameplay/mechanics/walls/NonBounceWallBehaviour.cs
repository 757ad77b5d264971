namespace Slingpop.Gameplay;

/// <summary>A wall that stops dead the ball that touches it.</summary>
public sealed class NonBounceWallBehaviour(IEnumerable<Renderer> renderers)
    : MechanicBaseBehaviour(MechanicType.WallNonBounce, renderers), IContactListener
{
    public void OnContact(Contact contact)
    {
        if (contact.Other.IsBall(out var ball))
            ball.Rigidbody.Velocity = Vector2.Zero;
    }
}
