namespace Slingpop.Game;

/// <summary>Maps between a range and 0 to 100, without clamping.</summary>
public static class PercentHelper
{
    public static float GetPercent(float input, float min, float max) => (input - min) * 100 / (max - min);

    public static float GetValueFromPercent(float percentage, float min, float max) => (max - min) * percentage / 100 + min;
}
