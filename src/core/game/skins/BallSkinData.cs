namespace Slingpop.Game;

/// <summary>A skin of the ball, whose icon is also the ball's picture.</summary>
public sealed class BallSkinData : SkinBaseData
{
    /// <summary>Seconds a turn.</summary>
    public float RotateDuration { get; init; } = 3;

    protected override string UnlockKeyPrefix => "BallSkin_";

    protected override int EquippedID
    {
        get => PlayerData.Instance.SelectedBallSkin;
        set => PlayerData.Instance.SelectedBallSkin = value;
    }
}
