/*
 * Draws a labelled box along one window edge in place of a banner ad. A Load that AdSupply fills
 * builds a new strip through Strip, and Display and Hide only switch that strip on and off, so
 * before a load they do nothing.
 */
namespace Slingpop.StandIns;

/// <summary>A plain strip where a real banner would lie.</summary>
sealed class PlaceholderBanner(AdSupply supply) : IBannerAds
{
    // The strip runs on to the window's edges, whatever its shape.
    const float Overhang = 4000;

    Node? _strip;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public void Load(BannerPosition position) => supply.Load(() => OnLoaded(position), error => LoadFailed?.Invoke(error));

    public void Display() => _strip?.IsActive = true;

    public void Hide() => _strip?.IsActive = false;

    static RectNode Strip(BannerPosition position)
    {
        // With y pointing up, inward is -1 at the top and 1 at the bottom; the box is pushed out
        // by Overhang, which leaves BannerSlot in view.
        var (edge, inward) = position == BannerPosition.Top ? (Anchor.Top, -1) : (Anchor.Bottom, 1);
        return Layer("BannerAd", SortingOrders.BannerAd).With(
            Shape(ShapeStyle.Box, Theme.DeepInk)
                .Sized(Screen.Width + 2 * Overhang, Theme.BannerSlot + Overhang).Docked(edge, 0, -inward * Overhang),
            Label("banner slot", Theme.Note).At(edge, 0, inward * Theme.BannerSlot / 2));
    }

    void OnLoaded(BannerPosition position)
    {
        // A repeated load replaces the strip.
        _strip?.Destroy();
        _strip = Scene.Add(Strip(position));
        Loaded?.Invoke();
        supply.CountImpression(AdFormat.Banner);
    }
}
