namespace TavrinNavigation;

/// <summary>Tells that an action needs the network, and closes itself when the connection comes back.</summary>
public sealed class NoInternetOverlay : OverlayView
{
    protected override void OnEnable() => InternetConnectionController.StatusChanged += OnStatusChanged;

    protected override void OnDisable() => InternetConnectionController.StatusChanged -= OnStatusChanged;

    void OnStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            Close();
    }
}
