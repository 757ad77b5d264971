namespace Slingpop.Content;

/// <summary>The order of every canvas in the game, from the back to the front.</summary>
public static class SortingOrders
{
    public const int InputCatcher = 0;
    public const int Hints = 10;
    public const int Panels = 20;
    public const int Shop = 21;
    public const int ShopSparks = 22;
    public const int Map = 23;
    public const int Confetti = 25;
    public const int Popups = 30;
    public const int Overlays = 40;
    public const int Notifications = 50;
    public const int Crossfade = 60;
    public const int DeveloperPanel = 65;
    public const int BannerAd = 70;
    public const int FullScreenAd = 80;
    public const int FakeCursor = 90;
}
