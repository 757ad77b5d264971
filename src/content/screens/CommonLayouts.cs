/*
 * Builds three full-screen notices, each a stretched node that holds its controlling component and
 * a card. Buttons are made before their card, since the component and the card need the same
 * instance.
 */
namespace Slingpop.Content;

/// <summary>The screens that any part of the game may call for: please wait, no connection, time to update.</summary>
static class CommonLayouts
{
    public static RectNode Loading() =>
        new RectNode("Loading").Stretched().With(
            new LoadingOverlay(),
            Shape(Theme.CardShape, Theme.Paper).Sized(420, 400).With(
                Picture("skins/ball/saw", 190).At(0, 60).With(new Spinning(-360)),
                Label("Loading...", Theme.Body).At(0, -105)));

    public static RectNode NoInternet()
    {
        var overlay = new NoInternetOverlay { CloseButton = CloseButton().Get<Button>() };
        return new RectNode("NoInternet").Stretched().With(overlay,
            Card("No internet", overlay.CloseButton,
                Emblem("no-internet", Theme.Purple),
                Message("Check your connection\nand try again.")));
    }

    public static RectNode UpdateRequired()
    {
        // The popup takes a TavButton, so the button is put together here on a plain node instead
        // of by ChunkyButton. The face is stretched over that node, whose size therefore sets the
        // size of both.
        var ok = new TavButton();
        return new RectNode("UpdateRequired").Stretched().With(new UpdateRequiredPopup { OkButton = ok },
            Card("Update required", closeButton: null,
                Emblem("update", Theme.Yellow),
                Message("A new version is out.\nUpdate to keep playing."),
                new RectNode("OkButton").Sized(520, Theme.ButtonHeight)
                    .With(ok, ChunkyFace(Theme.Green, Theme.ChunkyShape, Label("Update")).Stretched())));
    }

    /// <summary>
    /// The box is a fixed 780 by 150, and callers break their own lines: both messages take two.
    /// </summary>
    static RectNode Message(string words) => Paragraph(words, Theme.Body, 780, 150);
}
