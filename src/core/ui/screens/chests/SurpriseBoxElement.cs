/*
 * Reports taps through BoxSelected and decides nothing itself: the listener answers with OpenBox
 * or Shake. Initialize has to come first, because the reveal reads BoxData. IsOpened then steers
 * the rest: it ends the rattling, makes Shake do nothing and keeps the video badge hidden.
 */
namespace Slingpop.Screens;

/// <summary>One chest: it rattles now and then while it is closed, and shows its prize once it is opened.</summary>
public sealed class SurpriseBoxElement : Component
{
    /// <summary>From the tap until the prize shows.</summary>
    public const float RevealDelay = 0.25f;

    const float RattlePause = 2.8f;
    const float RattleSeconds = 0.8f;
    const float RattleDegrees = 10;
    const float RefusalDegrees = 7;
    const float RefusalSwingSeconds = 0.08f;
    const int RefusalSwings = 4;

    public event Action<SurpriseBoxElement>? BoxSelected;

    public required Button RegularButton { get; init; }

    public required Node ChestImage { get; init; }

    /// <summary>The badge that says a video pays for this chest's key.</summary>
    public required Node AdImage { get; init; }

    public required ParticleEmitter GlowParticle { get; init; }

    public required SurpriseBoxVisualsElement Visuals { get; init; }

    /// <summary>Real seconds before the rattling begins.</summary>
    public required float ShakeWaitTime { get; init; }

    public SurpriseBoxData BoxData
    {
        get => field ?? throw new InvalidOperationException("The chest has not been filled.");
        private set;
    }

    public bool IsOpened { get; private set; }

    public void Initialize(SurpriseBoxData data)
    {
        BoxData = data;
        IsOpened = false;
        Visuals.Initialize(data);
    }

    public void OpenBox(bool showRewardedItem)
    {
        // Set at the tap, not at the reveal, so a second tap within the 0.25 seconds between them
        // already finds the chest opened.
        IsOpened = true;
        AdImage.IsActive = false;
        HapticController.Instance.StartSoftHaptic();
        GlowParticle.Play();
        Tween.After(RevealDelay, () => OpenVisuals(showRewardedItem), this);
    }

    public void ShowEmptied()
    {
        // For a chest that was opened earlier: it goes straight to the empty look, with no haptic,
        // glow or delay.
        IsOpened = true;
        Visuals.ShowOnly(Visuals.EmptyContainer);
    }

    /// <summary>Says that there is no key for it.</summary>
    public void Shake()
    {
        if (IsOpened)
            return;
        // Ends a rattle or an earlier refusal first, so that two tweens do not turn the same node.
        ChestImage.KillTweens();
        ChestImage.LocalAngle = -RefusalDegrees;
        // Four swings from -7 degrees go to 7, -7, 7 and back to -7 in 0.32 seconds, so the angle
        // has to be set to 0 at the end.
        ChestImage.TweenRotation(new Vector3(0, 0, RefusalDegrees), RefusalSwingSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(RefusalSwings, LoopMode.Yoyo)
            .OnRealTime()
            .OnComplete(() => ChestImage.LocalAngle = 0);
    }

    public void EnableRewardedBoxImage() => AdImage.IsActive = !IsOpened;

    protected override void Awake() => RegularButton.Clicked += () => BoxSelected?.Invoke(this);

    protected override void OnEnable() => StartRoutine(RattleWhileClosed());

    void OpenVisuals(bool showReward)
    {
        HapticController.Instance.StartSoftHaptic();
        // BoxData only chooses between money and item for the best prize; any other chest shows
        // coins.
        var bestPrize = BoxData.IsMoneyPrize ? Visuals.MoneyPrizeContainer : Visuals.ItemPrizeContainer;
        Visuals.ShowOnly(showReward ? bestPrize : Visuals.CoinContainer);
    }

    IEnumerator<Wait> RattleWhileClosed()
    {
        // The first rattle comes 2.8 seconds after ShakeWaitTime. Later rounds are 3.6 seconds
        // apart, because the wait below also covers the 0.8 seconds of the rattle itself.
        yield return Wait.RealSeconds(ShakeWaitTime + RattlePause);
        while (!IsOpened)
        {
            // Skips this round while a refusal is still swinging the chest.
            if (!Tweens.IsTweening(ChestImage))
                ChestImage.ShakeRotation(RattleSeconds, RattleDegrees).OnRealTime();
            yield return Wait.RealSeconds(RattleSeconds + RattlePause);
        }
    }
}
