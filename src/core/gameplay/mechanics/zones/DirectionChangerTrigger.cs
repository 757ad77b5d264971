/*
 * Sets a ball's speed once as it enters, then lists its body until it leaves, so that each physics
 * step can push it and rumble while a listed ball is not kinematic.
 */
using Slingpop.Engine.Devices;

namespace Slingpop.Gameplay;

/// <summary>A wind zone: it brings a ball that enters to a set speed, and pushes those inside along its up axis.</summary>
public sealed class DirectionChangerTrigger : Component, ITriggerListener, IFixedUpdatable
{
    const float EntrySpeed = 5;

    readonly List<Rigidbody> _ballsInside = [];
    bool _isRumbling;

    /// <summary>The push, as an acceleration.</summary>
    public float WindForce { get; init; } = 2;

    public required Sound GustSound { get; init; }

    Vector2 PushPerStep => Node.Up * WindForce * Time.FixedStep;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsBall(out var ball))
            return;
        // Only the direction of entry survives: with up at (0, 1), a ball falling at 12 goes on at
        // 5 downwards, less one step's push.
        ball.Rigidbody.Velocity = ball.Rigidbody.Velocity.Normalized() * EntrySpeed + PushPerStep;
        _ballsInside.Add(ball.Rigidbody);
        Audio.Play(GustSound);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsBall(out var ball))
            _ballsInside.Remove(ball.Rigidbody);
    }

    public void FixedUpdate()
    {
        foreach (var ball in _ballsInside)
            ball.AddForce(Node.Up * WindForce, ForceMode.Acceleration);
        Rumble(_ballsInside.Exists(static ball => !ball.IsKinematic));
    }

    /// <summary>
    /// Once this is disabled, no fixed update follows to end the endless haptic.
    /// </summary>
    protected override void OnDisable() => Rumble(false);

    void Rumble(bool isOn)
    {
        // Fixed updates ask again in every step, so only a change may start or stop the haptic.
        if (isOn == _isRumbling)
            return;
        _isRumbling = isOn;
        if (isOn)
            HapticController.Instance.StartCustomEndlessHaptic(HapticPreset.SoftImpact, interval: 0.5f);
        else
            HapticController.Instance.StopCustomEndlessHaptic();
    }
}
