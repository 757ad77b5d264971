namespace Slingpop.Desktop;

/// <summary>The "device" section of the settings.</summary>
public sealed record DeviceSettings(DevicePlatform Platform, string AppIdentifier);
