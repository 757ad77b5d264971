namespace Slingpop.Tests;

public class RewardedVideoTests
{
    [Fact]
    public void Claim() => Play.Fresh(static game =>
    {
        game.WinLevel();
        game.Tap("ClaimButton");
        game.AbortVideo();
        game.Tap("ClaimButton");
        game.WatchVideo();
        game.WaitForNextLevel();
        Assert.True(PlayerData.Instance.CurrencyAmount >= 200);
    });
}
