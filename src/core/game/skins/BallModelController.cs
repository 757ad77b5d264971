/*
 * Takes the equipped skin on enabling, then follows the skin-changed event until disabled.
 */
namespace Slingpop.Game;

/// <summary>Dresses a ball's picture in the equipped skin, and spins it.</summary>
public sealed class BallModelController(SpriteRenderer model) : Component
{
    static readonly Vector3 Turn = new(0, 0, -360);

    public void ChangeBallModel(int id)
    {
        EngineLog.Info("new ID : " + id);
        // Null only when the catalogue holds no ball skins, since an unknown id falls back to the
        // first.
        if (SkinController.Instance.GetBallModelData(id) is not { } skin)
            return;
        model.Sprite = skin.Sprite;
        // The old spin loops forever, so it must be ended before another starts on the same node.
        model.Node.KillTweens();
        model.Node.TweenRotationBy(Turn, skin.RotateDuration).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnEnable()
    {
        ChangeBallModel(PlayerData.Instance.SelectedBallSkin);
        PlayerData.OnBallSkinChanged += ChangeBallModel;
    }

    protected override void OnDisable() => PlayerData.OnBallSkinChanged -= ChangeBallModel;
}
