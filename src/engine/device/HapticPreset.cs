namespace Slingpop.Engine.Devices;

/// <summary>The single impacts that <see cref="Haptics"/> can play.</summary>
public enum HapticPreset
{
    SoftImpact,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
