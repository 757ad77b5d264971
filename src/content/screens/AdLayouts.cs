/*
 * Builds three full-screen overlays, each a card plus the component that runs it. The controls are
 * made first, because the same instances go both to the overlay, which works them, and to the
 * card, which shows them. Texts that start empty here are handed to their overlay.
 */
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

    /// <summary>
    /// There is no close button, so OK is the only button on this card.
    /// </summary>
    public static RectNode Consent()
    {
        var notice = Paragraph("", Theme.Body with { Size = 46 }, 800, 620).Named("Notice").With(new TextLinks());
        var ok = ChunkyButton("OkButton", Theme.Green, 520, Label("OK"));
        var overlay = new ConsentOverlay { LinkText = notice.Get<Text>(), OkButton = ok.Get<Button>() };
        return new RectNode("Consent").Stretched().With(overlay,
            Card("Your privacy", closeButton: null, Emblem("shield", Theme.Blue), notice, ok));
    }

    public static RectNode TrackingPrePrompt()
    {
        var (header, description) = (Paragraph("", Theme.Body, 780, 220), Paragraph("", Theme.Note, 780, 70));
        // The glow is 556 wide against the button's 520, which leaves a rim of 18 at each side.
        var glow = Shape(ShapeStyle.Rounded(62), Theme.Green.Face.Lighter(0.6f)).Sized(556, Theme.ButtonHeight + 36);
        var allow = ChunkyButton("AllowButton", Theme.Green, 520, Label("Allow"));
        var later = TextButton("LaterButton", "Later", Theme.Muted).Sized(480, 90);
        var overlay = new IDFAAuthorizationOverlay
        {
            HeaderText = header.Get<Text>(),
            DescriptionText = description.Get<Text>(),
            GlowImage = glow.Get<Image>(),
            AllowButton = allow.Get<Button>(),
            LaterButton = later.Get<Button>(),
        };
        // The Allow button goes in as a child of its glow, so the card lists the glow alone and
        // the two keep their places together.
        return new RectNode("TrackingPrePrompt").Stretched().With(overlay,
            Card("Better ads", closeButton: null, Emblem("shield", Theme.Purple), header, description, glow.With(allow), later));
    }
}
