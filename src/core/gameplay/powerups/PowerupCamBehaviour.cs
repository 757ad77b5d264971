namespace Slingpop.Gameplay;

/// <summary>A second camera, through which the powerup offer shows the level's own ball when it has no skin to show.</summary>
public sealed class PowerupCamBehaviour(Camera camera) : SingletonBehaviour<PowerupCamBehaviour>
{
    const float Depth = -1;

    public Camera Camera => camera;

    public void OnPowerupPopupOpen()
    {
        if (Scene.Find<BallController>() is not { } ball)
            return;
        Node.Position = ball.Node.PositionXY.WithZ(Depth);
        (camera.Subject, camera.IsEnabled) = (ball.BallModel, true);
    }

    public void OnPowerupPopupClose() => (camera.Subject, camera.IsEnabled) = (null, false);

    protected override void OnAwake() => OnPowerupPopupClose();
}
