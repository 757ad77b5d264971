using Slingpop.Content;

namespace Slingpop.Tests;

/// <summary>The real navigation layers with plain screens in them, and a record of what the managers announce.</summary>
sealed class NavigationRig
{
    const string Loading = CommonContentTypes.LoadingOverlay;

    public NavigationRig()
    {
        Scene.Add(new Navigation()
            .Panel("Menu", () => Screen(new PanelView()))
            .Panel("Level", () => Screen(new PanelView()))
            .Popup("A", () => Dialog(close => new PlainPopup { CloseButton = close }))
            .Popup("B", () => Dialog(close => new PlainPopup { CloseButton = close }), noDuplicate: true)
            .Popup("Clear", () => Screen(new PlainPopup()), transparent: true)
            .Popup("Slow", () => Screen(Slow))
            .Overlay("X", () => Dialog(close => new OverlayView { CloseButton = close }))
            .Overlay("Y", () => Dialog(close => new OverlayView { CloseButton = close }))
            .Overlay(Loading, () => Screen(new OverlayView()))
            .Overlay(CommonContentTypes.NoInternetOverlay, () => Screen(new NoInternetOverlay()))
            .Build());

        foreach (var manager in new ContentManagerBase[] { Nav.Panel, Nav.Popup, Nav.Overlay })
        {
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

    List<string> Events { get; } = [];

    static RectNode Screen(ContentBase view) => new RectNode("Screen").Stretched().With(view);

    static RectNode Dialog(Func<Button, DialogView> view)
    {
        var close = new RectNode("Close").Sized(100).Add(new Button());
        return Screen(view(close)).With(close.Node);
    }

    sealed class PlainPopup : PopupView;

    public sealed class SlowPopup : AsyncPopupView
    {
        public bool Refuses { get; set; }

        public Func<bool> IsReady { get; set; } = () => false;

        protected override bool CheckRequiredConditions(AsyncPopupParams? asyncPopupParams) => !Refuses;

        protected override IEnumerator<Wait> InitializeContent()
        {
            while (!IsReady())
                yield return Wait.NextFrame;
        }
    }
}
