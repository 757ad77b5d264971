using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Slingpop.Engine.Devices;

/// <summary>What the game may know about the machine and about itself. Nothing here names the machine or its user.</summary>
public static class Device
{
    /// <summary>The host may pick a phone before the scene loads, so that a phone's paths run on a desktop.</summary>
    public static DevicePlatform Platform { get; set; }

    public static string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The English name of the system's language, such as "German" or "ChineseSimplified".</summary>
    public static string Language => NameOf(CultureInfo.CurrentUICulture);

    public static string AppVersion { get; set; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    public static string AppIdentifier { get; set; } = "";

    static string NameOf(CultureInfo culture) => culture.Name switch
    {
        "" => "Unknown",
        "zh-Hans" => "ChineseSimplified",
        "zh-Hant" => "ChineseTraditional",
        _ => culture.Parent.Name == "" ? culture.EnglishName : NameOf(culture.Parent),
    };
}
