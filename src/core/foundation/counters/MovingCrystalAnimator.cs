namespace TavrinUtils;

/// <summary>The crystals of a reward. Its callbacks tell when to credit the reward and when it is over; nothing flies.</summary>
public sealed class MovingCrystalAnimator(IReadOnlyList<Node> crystals, Node targetPosition, float duration) : Component
{
    public float GetDuration() => duration;

    public void SetTargetPosition(Node target) => targetPosition.Position = target.Position;

    /// <summary>Hides the crystals at their rest pose, then calls both callbacks at once, in order.</summary>
    public void Move(Action? onFirstCrystalCollected, Action? onLastCrystalCollected)
    {
        foreach (var crystal in crystals)
            (crystal.LocalPosition, crystal.LocalScale, crystal.IsActive) = (Vector3.Zero, Vector3.One, false);
        onFirstCrystalCollected?.Invoke();
        onLastCrystalCollected?.Invoke();
    }
}
