namespace Slingpop.Game;

/// <summary>A skin of the ball's trail: a ribbon, and perhaps particles. Widths are in ball diameters.</summary>
public sealed class TrailSkinData : SkinBaseData
{
    /// <summary>Evenly spaced from the ball to the tail.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public required float StartWidth { get; init; }

    public required float EndWidth { get; init; }

    /// <summary>The seconds of flight that the ribbon covers.</summary>
    public required float Duration { get; init; }

    public TrailParticles? Particles { get; init; }

    protected override string UnlockKeyPrefix => "TrailSkin_";

    protected override int EquippedID
    {
        get => PlayerData.Instance.SelectedTrailSkin;
        set => PlayerData.Instance.SelectedTrailSkin = value;
    }
}
