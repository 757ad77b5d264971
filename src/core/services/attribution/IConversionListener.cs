namespace TavrinServices;

/// <summary>Hears, on the main thread, what the attribution service has found out. Data comes as a JSON object.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}
