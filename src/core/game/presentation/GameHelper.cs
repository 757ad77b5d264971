namespace Slingpop.Game;

/// <summary>The main camera, and the way from a place on a screen to the place in the level behind it.</summary>
public static class GameHelper
{
    public static Camera MainCamera => Camera.Main;

    /// <summary>The point of the plane of play that the rectangle is drawn over.</summary>
    public static Vector3 GetWorldPosition(RectNode rect) => MainCamera.ScreenToWorld(rect.PositionXY);

    /// <summary>A wait of game seconds. Waits are plain values, so asking for one again costs nothing.</summary>
    public static Wait GetWait(float seconds) => Wait.Seconds(seconds);
}
