namespace Slingpop.Game;

/// <summary>Sets the camera up for each level, by the remote switch and the level's own wish.</summary>
public sealed class CameraController(Camera currentCamera) : Component
{
    protected override void OnEnable() => LevelBehaviour.Started += FrameLevel;

    protected override void OnDisable() => LevelBehaviour.Started -= FrameLevel;

    void FrameLevel()
    {
        var wish = InGameController.Instance.CurrentLevel?.Node.FindInChildren<CameraData>();
        currentCamera.IsOrthographic = GameConfig.Instance.IsOrtographicProjection;
        currentCamera.OrthographicSize = wish?.LensOrtographicSize ?? CameraData.DefaultSize;
    }
}
