/*
 * Shows the privacy notice with a link that fits the platform, and reports the consent when OK is
 * clicked. Awake wires the button and the link, Open builds the text each time, and
 * OnOkButtonClicked tells the ad controller before it dismisses the overlay.
 */
using Slingpop.Engine.Devices;
using TavrinServices;

namespace TavrinNavigation;

/// <summary>Asks for consent to the privacy policy. The ads wait for its one answer, OK.</summary>
public sealed class ConsentOverlay : OverlayView
{
    /// <summary>
    /// Ends inside an unfinished link tag: Open adds the quoted address, the link's words and the
    /// closing tags, so the two must be changed together.
    /// </summary>
    const string Notice = "Your privacy is our concern.\nWe intend to provide\ntransparency and ensure \n"
        + "user privacy. Please learn more about how we process the data\n"
        + "that can be obtained about you\nor your device. By continuing\n"
        + "you confirm that you acknowledge and accept our <U><link=";

    /// <summary>Its node has <see cref="TextLinks"/>.</summary>
    public required Text LinkText { get; init; }

    public required Button OkButton { get; init; }

    public override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        var settings = TavAd.Instance.Settings;
        var selectedPrivacyPolicyLink =
            Device.Platform == DevicePlatform.Android ? settings.AndroidPrivacyPolicyLink : settings.IosPrivacyPolicyLink;
        LinkText.Value = $"{Notice}\"{selectedPrivacyPolicyLink}\">privacy policy</link></U>.";
    }

    public void OnOkButtonClicked()
    {
        TavAdController.Instance.SetContent(true);
        Dismiss();
    }

    protected override void Awake()
    {
        OkButton.Clicked += OnOkButtonClicked;
        LinkText.Node.Get<TextLinks>().Clicked += Links.Open;
    }
}
