namespace Slingpop.Screens;

/// <summary>The setting that a switch turns on and off.</summary>
public enum SliderButtonType
{
    Haptic,
    Sound,
}
