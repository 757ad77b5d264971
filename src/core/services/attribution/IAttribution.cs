namespace TavrinServices;

/// <summary>The outside service that knows which campaign an installation came from.</summary>
public interface IAttribution
{
    /// <summary>The service's own id of this installation.</summary>
    string InstallationId { get; }

    void SetDebugMode(bool isOn);

    void SetCustomerUserId(string userId);

    void SetCollectsAndroidId(bool collects);

    void Initialize(string developerKey, string appId, IConversionListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
}
