/*
 * Picks a random powerup each time it opens, shows the matching effect and activates the powerup
 * once the ad has been watched. The controller is looked up at opening, held while the popup is
 * open and let go in OnClosed. The ball is drawn from the skin's sprite or, when there is none,
 * through the camera view that Awake places under BallImage.
 */
namespace Slingpop.Screens;

/// <summary>Shows one of the level's powerups on the player's ball, and grants it for a watched video.</summary>
public sealed class PowerupPopup : PopupView
{
    BallPowerupController? _powerupController;

    /// <summary>On the claim button.</summary>
    public required RewardedButtonBehaviour RewardedButtonBehaviour { get; init; }

    public required Image BallImage { get; init; }

    /// <summary>One for each of the level's powerups, in the same order.</summary>
    public required IReadOnlyList<Node> PowerupUIEffects { get; init; }

    public required Sound GrantSound { get; init; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        _powerupController = Scene.Find<BallPowerupController>();
        _powerupController?.SelectRandomPowerup();
        // Must follow the selection above. Without a controller the index is compared with null,
        // so no effect shows.
        foreach (var (index, effect) in PowerupUIEffects.Index())
            effect.IsActive = index == _powerupController?.SelectedPowerup;

        BallImage.Sprite = SkinController.Instance.GetBallModelData(PlayerData.Instance.SelectedBallSkin)?.Sprite;
        if (BallImage.Sprite is null)
            PowerupCamBehaviour.Instance.OnPowerupPopupOpen();
        return base.OpenPopup(popupParams);
    }

    public override void OnClosed()
    {
        // Called whether or not the camera was opened for this ball.
        PowerupCamBehaviour.Instance.OnPowerupPopupClose();
        _powerupController = null;
        base.OnClosed();
    }

    public void OnRewardedButtonClicked() => RewardedButtonBehaviour.StartRewarded(null);

    protected override void Awake()
    {
        RewardedButtonBehaviour.RewardedButton.Clicked += OnRewardedButtonClicked;
        RewardedButtonBehaviour.AdResulted += OnAdResulted;
        BallImage.Node.Add(new CameraView(PowerupCamBehaviour.Instance.Camera, BallImage.Node.AsRect().Size));
    }

    void OnAdResulted(bool isWatched)
    {
        // An ad reported as not watched leaves the popup open with the same powerup on offer.
        if (!isWatched)
            return;
        _powerupController?.ActivateSelectedPowerup();
        Audio.Play(GrantSound);
        Dismiss();
    }
}
