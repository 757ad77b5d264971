using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Desktop;

/// <summary>
/// What may be set without building the game anew, one record a section. Every member has its default in
/// <c>settings.json</c>, and nowhere else; <see cref="SettingsReader"/> reads them.
/// </summary>
public sealed record DesktopSettings
{
    public required WindowSettings Window { get; init; }

    public required DeviceSettings Device { get; init; }

    public required BackendSettings Backend { get; init; }

    public required AdSettings Ads { get; init; }

    public required PlaceholderAdSettings PlaceholderAds { get; init; }

    public required AttributionSettings Attribution { get; init; }
}
