/*
 * Builds two layers, each with its own sorting order. The crossfade drives a curtain that covers
 * the window, and the notification controller gets Message as its way to make a text in a given
 * colour.
 */
namespace Slingpop.Content;

/// <summary>The small layers that stand over every level: the crossfade and the floating notifications.</summary>
public static class PresentationLayers
{
    public static RectNode Crossfade()
    {
        var curtain = new Image(Theme.SkyBlue);
        var fade = new CrossfadeBehaviour(curtain) { CrossfadeIn = 0.18f, CrossfadeOut = 0.3f };
        return Layer("Crossfade", SortingOrders.Crossfade).With(new RectNode("Curtain").With(curtain, fade).CoveringWindow());
    }

    public static RectNode Notifications() =>
        Layer("Notifications", SortingOrders.Notifications).With(new NotificationController(Message));

    /// <summary>
    /// White words get a dark outline and others a white one, so the outline never matches the
    /// fill.
    /// </summary>
    static Text Message(Color color)
    {
        var outline = new TextOutline(color == Color.White ? Theme.Ink : Color.White);
        return Label("", Theme.Headline with { Color = color, Outline = outline }).Get<Text>();
    }
}
