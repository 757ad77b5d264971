namespace Slingpop.Engine.Physics;

/// <summary>
/// Until disposed, shows the moving bodies between their last two steps, so that they glide at any frame rate.
/// It is for drawing alone: afterwards every node is exactly where it was.
/// </summary>
readonly ref struct InterpolatedPoses : IDisposable
{
    static readonly List<(SimulatedBody Body, Vector3 LocalPosition, Vector3 LocalEuler)> Saved = [];

    public static InterpolatedPoses Show()
    {
        // All are chosen before any is posed, since posing a node also moves the bodies below it.
        foreach (var body in PhysicsScene.Main.Bodies)
        {
            if (body.IsGliding)
                Saved.Add((body, body.Rigidbody.Node.LocalPosition, body.Rigidbody.Node.LocalEuler));
        }
        foreach (var (body, _, _) in Saved)
            body.RewindNode(GameLoop.StepProgress);
        return default;
    }

    public void Dispose()
    {
        foreach (var (body, position, euler) in Saved)
            (body.Rigidbody.Node.LocalPosition, body.Rigidbody.Node.LocalEuler) = (position, euler);
        Saved.Clear();
    }
}
