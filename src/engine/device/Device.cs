using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Slingpop.Engine.Devices;

/// <summary>What the game may know about the machine and about itself. Nothing here names the machine or its user.</summary>
public static class Device
{
    /// <summary>The advertising id of a device that has none, or does not let the game see it.</summary>
    public const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>The host may pick a phone before the scene loads, so that a phone's paths run on a desktop.</summary>
    public static DevicePlatform Platform { get; set; }

    public static string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The English name of the system's language, such as "German" or "ChineseSimplified".</summary>
    public static string Language => NameOf(CultureInfo.CurrentUICulture);

    public static string AppVersion { get; set; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    public static string AppIdentifier { get; set; } = "";

    /// <summary>Random, made at the first read and kept with the saved values.</summary>
    public static string UniqueId => StoredId("deviceUniqueId");

    /// <summary>Whether a phone lets the game see its advertising id.</summary>
    public static bool IsTrackingAllowed { get; set; } = true;

    /// <summary>
    /// Answers after this call has returned, with the id and whether tracking is on. Only a phone has such an id.
    /// </summary>
    public static void RequestAdvertisingId(Action<string, bool> answer) => MainThread.Post(() =>
    {
        var isTracking = Platform != DevicePlatform.Desktop && IsTrackingAllowed;
        answer(isTracking ? StoredId("deviceAdvertisingId") : NoAdvertisingId, isTracking);
    });

    static string StoredId(string key)
    {
        if (Prefs.GetString(key).Length == 0)
            Prefs.SetString(key, Guid.NewGuid().ToString());
        return Prefs.GetString(key);
    }

    static string NameOf(CultureInfo culture) => culture.Name switch
    {
        "" => "Unknown",
        "zh-Hans" => "ChineseSimplified",
        "zh-Hant" => "ChineseTraditional",
        _ => culture.Parent.Name == "" ? culture.EnglishName : NameOf(culture.Parent),
    };
}
