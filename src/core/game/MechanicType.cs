namespace Slingpop.Game;

/// <summary>The mechanics that a level may use and a remote switch may ban. Save files hold the numbers.</summary>
public enum MechanicType
{
    FreePieces = 0,
    LimitingWall = 1,
    MultipleHitBalloon = 2,
    PressurePlateInteractions = 3,
    Bomb = 4,
    GravityZone = 5,
    Multiplyer = 6,
    WallBreakable = 7,
    WallNonBounce = 8,
    Thorn = 9,
    Rope = 10,
}
