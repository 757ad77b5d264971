/*
 * Dresses one divider row of the league list for either of its two zones, setting text, colour,
 * arrows and scale outright on each call, so that a cell can be set again for the other zone.
 */
namespace Slingpop.Leaderboards;

/// <summary>The line below a league's promotion zone, or above its relegation zone.</summary>
public sealed class LeaderboardZoneCellElement : Component
{
    const float Scale = 1.1641f;
    const float HalfTurn = 180;

    public required Text ZoneText { get; init; }

    /// <summary>Drawn pointing down.</summary>
    public required IReadOnlyList<Image> Arrows { get; init; }

    public required Color PromotionColor { get; init; }

    public required Color RelegationColor { get; init; }

    public LeaderboardZoneCellElement SetData(bool isPromotionZoneCell)
    {
        ZoneText.Value = isPromotionZoneCell ? "Promotion Zone" : "Relegation Zone";
        ZoneText.Color = isPromotionZoneCell ? PromotionColor : RelegationColor;
        // The half turn makes the promotion arrows point up; at 0 the relegation arrows keep
        // pointing down.
        foreach (var arrow in Arrows)
            (arrow.Color, arrow.Node.LocalAngle) = (ZoneText.Color, isPromotionZoneCell ? HalfTurn : 0);
        Node.LocalScale = new Vector3(Scale);
        return this;
    }
}
