namespace Slingpop.Engine.Devices;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
}
