namespace Slingpop.Gameplay;

/// <summary>What a drag is measured from.</summary>
public enum InputType
{
    /// <summary>The point of the press, once the pointer has left a small dead zone.</summary>
    LocalJoystick,

    /// <summary>The middle of the screen.</summary>
    ScreenSpace,

    /// <summary>The screen's corner, as a share of its size.</summary>
    ScaledScreenSpace,
}
