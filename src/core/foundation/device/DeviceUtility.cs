using Slingpop.Engine.Devices;

namespace TavrinUtils;

/// <summary>How the device introduces itself to the backend and to the attribution service.</summary>
public static class DeviceUtility
{
    public static string GetDeviceOs() => Device.OperatingSystem;

    public static string GetDeviceModel() => Device.Model;

    public static string GetDeviceUniqueId() => Device.UniqueId;
}
