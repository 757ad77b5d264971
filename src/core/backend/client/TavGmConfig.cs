using System.Globalization;
using Slingpop.Engine.Devices;

namespace TavrinGM;

/// <summary>Who this game, device and install are to the backend, and which one-time reports it has taken.</summary>
public sealed partial class TavGmConfig
{
    public const byte Environment = 3;

    const string FirstTimeKey = "gmIsFirstTime";
    const NumberStyles VersionStyle = NumberStyles.AllowDecimalPoint | NumberStyles.AllowThousands;

    static readonly TavLog Log = new(nameof(TavGmConfig), DebugLevels.Debug);

    public TavGmConfig(int gameId, string secretKey)
    {
        GameId = gameId;
        SecretKey = secretKey;
        DeviceId = SavedDeviceId is { Length: > 0 } saved ? saved : SavedDeviceId = DeviceUtility.GetDeviceUniqueId();
        IsFirstSession = !Prefs.Has(FirstTimeKey);
        if (IsFirstSession)
        {
            Prefs.SetInt(FirstTimeKey, 0);
            InitialLaunchTime = Time.UtcNow;
        }
        GetAdvertisingId();
    }

    /// <summary>The platform gave a real advertising id.</summary>
    public static event Action? AdvertisingIdReceived;

    public int GameId { get; }

    /// <summary>Never to be logged or stored.</summary>
    public string SecretKey { get; }

    public string DeviceId { get; }

    public string DeviceModel { get; } = DeviceUtility.GetDeviceModel();

    public string DeviceOs { get; } = DeviceUtility.GetDeviceOs();

    public string Language { get; } = Device.Language;

    public bool IsFirstSession { get; }

    /// <summary>The platform has answered, though perhaps with no id.</summary>
    public bool IsAdvertisingIdReceived { get; private set; }

    public int AbTestId { get; internal set; }

    public int AbTestGroup { get; internal set; }

    public int PlatformId => Device.Platform switch
    {
        DevicePlatform.Ios => 1,
        DevicePlatform.Android => 2,
        _ => 0,
    };

    public float ClientVersion => ParseVersion(Device.AppVersion) ?? 0;

    /// <summary>Whole days since the day of the first launch.</summary>
    public int UserAge => (Time.UtcNow - InitialLaunchTime).Days;

    /// <summary>The backend compares versions as decimal numbers; null for a text that is not one, such as "1.2.3".</summary>
    public static float? ParseVersion(string version) =>
        float.TryParse(version, VersionStyle, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    public string GetNonEmptyRefSource() => RefSource is { Length: > 0 } source ? source : "Organic";

    /// <summary>Asks the platform, which answers after this call has returned.</summary>
    public void GetAdvertisingId() => Device.RequestAdvertisingId(OnAdvertisingIdReceived);

    void OnAdvertisingIdReceived(string advertisingId, bool trackingEnabled)
    {
        Log.Debug($"Advertising Id Received. Id: {advertisingId}, TrackingEnabled: {trackingEnabled}");
        IsAdvertisingIdReceived = true;
        if (advertisingId == Device.NoAdvertisingId)
        {
            AdvertisingId = null;
            return;
        }
        AdvertisingId = advertisingId;
        AdvertisingIdReceived?.Invoke();
    }
}
