namespace Slingpop.Harness;

/// <summary>Plays the placeholder ads. Each verb waits for the ad, and then for the game to hear of it.</summary>
public static class AdDriving
{
    const double Patience = 20;
    const double ResultDelay = 0.25;

    public static void WatchVideo(this GameDriver game) => game.LeaveAd("FullScreenAd/DoneButton");

    /// <summary>Closes a video before its reward.</summary>
    public static void AbortVideo(this GameDriver game) => game.LeaveAd("FullScreenAd/CloseButton");

    public static void CloseInterstitial(this GameDriver game) => game.LeaveAd("FullScreenAd/CloseButton");

    static void LeaveAd(this GameDriver game, string button)
    {
        game.Tap(button, Patience);
        game.Run(ResultDelay);
    }
}
