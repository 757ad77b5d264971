namespace Slingpop.Game;

/// <summary>The gesture that a hand hint shows. A non-stop hint ignores the player and runs until it is stopped.</summary>
public enum TutorialType
{
    Tap,
    Drag,
    Hold,
    DragNonStop,
    HoldNonStop,
}
