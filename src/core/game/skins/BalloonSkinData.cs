namespace Slingpop.Game;

/// <summary>A skin of the balloons: several pictures, of which each balloon draws one.</summary>
public sealed class BalloonSkinData : SkinBaseData
{
    public required IReadOnlyList<Sprite> Materials { get; init; }

    /// <summary>The colour of the pop and the splash of the picture at the same index.</summary>
    public required IReadOnlyList<Color> FXColors { get; init; }

    protected override string UnlockKeyPrefix => "BalloonSkin_";

    protected override int EquippedID
    {
        get => PlayerData.Instance.SelectedBalloonSkin;
        set => PlayerData.Instance.SelectedBalloonSkin = value;
    }
}
