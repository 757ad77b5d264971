/*
 * Counts a balloon's hits down and passes on to the base pop only when none are left. A hit comes
 * either as a solid contact through OnContact or from the balloon's trigger, which calls Pop and
 * ForceApply itself. The pause kept by _rearming holds back contacts only.
 */
namespace Slingpop.Gameplay;

/// <summary>A balloon that takes several hits, shows how many are left, and is knocked back by each.</summary>
public sealed class MultipleHitBalloonBehaviour(BalloonParts parts, int multiplyValue, Text text, Renderer glow)
    : BalloonBehaviour(parts), IHighlightable, IContactListener, IFixedUpdatable
{
    const float ActivationTime = 0.05f;
    const float Recoil = -0.5f;

    readonly Highlight _highlight = new([glow]);
    readonly StepTimer _rearming = new();
    int _multiplyValue = multiplyValue;

    /// <summary>Builds the effect of a hit that it survives, in the balloon's colour.</summary>
    public required Func<Color, Node> Particle { get; init; }

    public Color TargetHighlightColor => Color.White;

    public void PlayHighLight() => _highlight.Play(TargetHighlightColor);

    public void StopHighLight() => _highlight.Stop();

    public override void Pop()
    {
        // Started at 3, the first two hits leave 2 and 1, and the third reaches 0 and pops.
        if (--_multiplyValue <= 0)
        {
            text.Value = "";
            base.Pop();
            return;
        }
        Node.Spawn(() => Particle(BalloonColor));
        ShowHitsLeft();
        // Applying the skin it already has draws the variant again, so the look can change with
        // each survived hit.
        SetBalloonSkin(CurrentBalloonSkinData);
    }

    public void ForceApply(BallController ballController) =>
        Rigidbody.AddForce(ballController.Rigidbody.Velocity * Recoil, ForceMode.VelocityChange);

    public void OnContact(Contact contact)
    {
        if (_rearming.IsRunning || !contact.Other.IsBall(out var ball))
            return;
        Pop();
        ForceApply(ball);
        // Contacts in the next 0.05 seconds are ignored, so one bump that reports several times
        // costs one hit.
        _rearming.Start(ActivationTime);
    }

    public void FixedUpdate() => _rearming.Tick();

    protected override void Awake()
    {
        base.Awake();
        ShowHitsLeft();
    }

    void ShowHitsLeft() => text.Value = $"{_multiplyValue}";
}
