/*
 * Turns a preset into two motor strengths and a duration, and passes them to the output that the
 * host has set.
 */
namespace Slingpop.Engine.Devices;

/// <summary>Plays impacts on whatever the host has that vibrates. Without an output it does nothing.</summary>
public static class Haptics
{
    public static IHapticOutput? Output { get; set; }

    public static void Play(HapticPreset preset)
    {
        // Looked up before the output is checked, so an undefined preset throws even when nothing
        // can vibrate.
        var impact = ImpactOf(preset);
        Output?.Vibrate(impact.Low, impact.High, TimeSpan.FromMilliseconds(impact.Milliseconds));
    }

    public static void StopAll() => Output?.Stop();

    /// <summary>
    /// A soft impact uses only the low strength, a light one only the high.
    /// </summary>
    static Impact ImpactOf(HapticPreset preset) => preset switch
    {
        HapticPreset.SoftImpact => new(Low: 0.25f, High: 0, Milliseconds: 70),
        HapticPreset.LightImpact => new(Low: 0, High: 0.35f, Milliseconds: 40),
        HapticPreset.MediumImpact => new(Low: 0.3f, High: 0.5f, Milliseconds: 55),
        HapticPreset.HeavyImpact => new(Low: 0.6f, High: 0.75f, Milliseconds: 70),
        _ => throw new ArgumentOutOfRangeException(nameof(preset)),
    };

    readonly record struct Impact(float Low, float High, int Milliseconds);
}
