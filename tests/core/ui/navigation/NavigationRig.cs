/*
 * Builds the real panel, popup and overlay managers with small test screens and turns what happens
 * into short strings that tests can compare. The constructor registers a factory for each screen
 * and subscribes to the managers; opening a screen then adds to the history, and running its
 * factory adds to the list of built screens. One slow popup is under the test's control, to hold
 * back or refuse its opening.
 */
using Slingpop.Content;

namespace Slingpop.Tests;

/// <summary>The real navigation layers with plain screens in them, and a record of what the managers announce.</summary>
sealed class NavigationRig
{
    const string Loading = CommonContentTypes.LoadingOverlay;

    public NavigationRig()
    {
        Scene.Add(new Navigation()
            .Panel("Menu", () => Screen("Menu", new PanelView()))
            .Panel("Level", () => Screen("Level", new PanelView()))
            .Popup("A", () => Dialog("A", close => new PlainPopup { CloseButton = close }))
            .Popup("B", () => Dialog("B", close => new PlainPopup { CloseButton = close }), noDuplicate: true)
            .Popup("Clear", () => Screen("Clear", new PlainPopup()), transparent: true)
            .Popup("Slow", () => Screen("Slow", Slow))
            .Overlay("X", () => Dialog("X", close => new OverlayView { CloseButton = close }))
            .Overlay("Y", () => Dialog("Y", close => new OverlayView { CloseButton = close }))
            .Overlay(Loading, () => Screen(Loading, new OverlayView()))
            .Overlay(CommonContentTypes.NoInternetOverlay, () => Screen(CommonContentTypes.NoInternetOverlay, new NoInternetOverlay()))
            .Build());

        foreach (var manager in new ContentManagerBase[] { Nav.Panel, Nav.Popup, Nav.Overlay })
        {
            // An opening is noted as "+A", a close as "-A", and "done" follows from
            // AllPopupsClosed, so the history shows their order.
            manager.Opening += type => Events.Add($"+{type}");
            manager.Closed += type => Events.Add($"-{type}");
        }
        Nav.Popup.AllPopupsClosed += () => Events.Add("done");
    }

    public SlowPopup Slow { get; } = new();

    public Renderer Dimmer => Scene.Root.FindInChildren<BlackenManager>()!.Background;

    public string History => string.Join(' ', Events);

    /// <summary>The screens and the dimmer that are on, from the back to the front.</summary>
    public string Visible => string.Join(' ', Scene.Root.Subtree()
        .Where(node => node.IsLive && (node == Dimmer.Node || node.Find<ContentBase>() is not null))
        .Select(node => node.Name));

    /// <summary>The screens whose layouts have run, in that order.</summary>
    public string Built => string.Join(' ', BuiltScreens);

    List<string> Events { get; } = [];

    List<string> BuiltScreens { get; } = [];

    RectNode Screen(string contentType, ContentBase view)
    {
        // Noted when the factory runs, so a screen that is built twice is listed twice.
        BuiltScreens.Add(contentType);
        return new RectNode("Screen").Stretched().With(view);
    }

    RectNode Dialog(string contentType, Func<Button, DialogView> view)
    {
        // The button must exist before the view that refers to it; its node is then placed inside
        // the finished screen.
        var close = new RectNode("Close").Sized(100).Add(new Button());
        return Screen(contentType, view(close)).With(close.Node);
    }

    sealed class PlainPopup : PopupView;

    public sealed class SlowPopup : AsyncPopupView
    {
        public bool Refuses { get; set; }

        /// <summary>
        /// False by default, so the popup keeps loading until the test supplies another condition.
        /// </summary>
        public Func<bool> IsReady { get; set; } = () => false;

        protected override bool CheckRequiredConditions(AsyncPopupParams? asyncPopupParams) => !Refuses;

        protected override IEnumerator<Wait> InitializeContent()
        {
            // Asked again on each frame; if it holds at the first check, no frame is waited.
            while (!IsReady())
                yield return Wait.NextFrame;
        }
    }
}
