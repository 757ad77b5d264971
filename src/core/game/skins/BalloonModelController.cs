namespace Slingpop.Game;

/// <summary>Dresses the balloons in the equipped skin when a level starts and when the player picks another.</summary>
public sealed class BalloonModelController : SingletonBehaviour<BalloonModelController>
{
    /// <summary>A balloon with a key stays see-through.</summary>
    public void ChangeBalloonModel(int id)
    {
        var skin = SkinController.Instance.GetBalloonSkinDataByID(id);
        foreach (var balloon in Scene.Root.FindAllInChildren<BalloonBehaviour>(includeInactive: true))
        {
            if (!balloon.HasKey)
                balloon.SetBalloonSkin(skin);
        }
    }

    protected override void OnAwake() { }

    protected override void OnEnable()
    {
        LevelBehaviour.Started += OnLevelStarted;
        PlayerData.OnBalloonSkinChanged += ChangeBalloonModel;
    }

    protected override void OnDisable()
    {
        LevelBehaviour.Started -= OnLevelStarted;
        PlayerData.OnBalloonSkinChanged -= ChangeBalloonModel;
    }

    void OnLevelStarted() => ChangeBalloonModel(PlayerData.Instance.SelectedBalloonSkin);
}
