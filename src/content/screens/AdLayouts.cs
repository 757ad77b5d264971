namespace Slingpop.Content;

/// <summary>The overlays that go with ads.</summary>
static class AdLayouts
{
    public static RectNode NotReady()
    {
        var overlay = new AdsNotReadyOverlay { CloseButton = CloseButton().Get<Button>() };
        return new RectNode("AdsNotReady").Stretched().With(overlay,
            Card("No video yet", overlay.CloseButton,
                Emblem("video", Theme.Purple),
                Paragraph("There is no video to show.\nPlease try again in a moment.", Theme.Body, 780, 150)));
    }

    public static RectNode Consent()
    {
        var notice = Paragraph("", Theme.Body with { Size = 46 }, 800, 620).Named("Notice").With(new TextLinks());
        var ok = ChunkyButton("OkButton", Theme.Green, 520, Label("OK"));
        var overlay = new ConsentOverlay { LinkText = notice.Get<Text>(), OkButton = ok.Get<Button>() };
        return new RectNode("Consent").Stretched().With(overlay,
            Card("Your privacy", closeButton: null, Emblem("shield", Theme.Blue), notice, ok));
    }
}
