/*
 * Checks how often the player is asked for a store review and that the in-game dialog does not
 * delay the coins. The first test puts NotingStore in place of the store and calls the controller
 * eleven times; the second wins two levels and looks for the dialog's text.
 */
using TavrinServices;

namespace Slingpop.Tests;

public class ReviewPromptTests
{
    /// <summary>
    /// The threshold is the first call that asks and the interval the distance to the next: 2 and 3
    /// give 2, 5, 8, 11. An interval of 0 asks once, and a threshold of 0 or below does not ask at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3, "2 5 8 11")]
    [InlineData(true, 1, 0, "1")]
    [InlineData(true, 0, 3, "")]
    [InlineData(true, -2, 3, "")]
    [InlineData(false, 2, 3, "")]
    public void The_store_is_asked_on_the_remote_rhythm(bool isEnabled, int threshold, int interval, string askedOn)
    {
        var remote =
            $$"""{ "rateUsEnabled": "{{isEnabled}}", "rateUsInitialThreshold": {{threshold}}, "rateUsInterval": {{interval}} }""";
        Play.Fresh(new PlayOptions { Remote = remote, LoadsMainScene = false }, game =>
        {
            var store = new NotingStore();
            TavRateUsController.Initialize(store);
            game.StartBackend();
            // The store's own counter is the loop variable, so LaunchReviewFlow can note which
            // call led to it.
            for (store.Call = 1; store.Call <= 11; store.Call++)
            {
                TavRateUsController.ShowRateUs();
                game.Run(1);
            }
            Assert.Equal(askedOn, string.Join(' ', store.LaunchedOn));
        });
    }

    [Fact]
    public void The_dialog_shows_once_and_does_not_hold_up_the_payout() =>
        Play.Fresh(new PlayOptions { Remote = """{ "rateUsInitialThreshold": 1, "rateUsInterval": 1 }""" }, static game =>
        {
            // Both rounds win a level under the same remote values, yet the dialog is expected
            // only in the first. The coins must arrive in both.
            foreach (var isShown in new[] { true, false })
            {
                var coins = PlayerData.Instance.CurrencyAmount;
                game.WinLevel();
                var reward = game.WaitFor<GameOverPanel>().EarnedCoin;
                game.Run(2.5);
                Assert.Equal(isShown, game.VisibleTexts().Contains("Enjoying Slingpop?"));

                game.Tap("RejectButton", limit: 0);
                game.WaitForNextLevel();
                Assert.Equal(coins + reward, PlayerData.Instance.CurrencyAmount);
            }
        });

    sealed class NotingStore : IStoreReview
    {
        public int Call { get; set; }

        public List<int> LaunchedOn { get; } = [];

        /// <summary>
        /// Answers at once with a non-null review object and no error, so the flow goes on to the
        /// launch.
        /// </summary>
        public Task<(object? ReviewInfo, string? Error)> RequestReviewFlow() => Task.FromResult<(object?, string?)>((this, null));

        public Task<string?> LaunchReviewFlow(object reviewInfo)
        {
            LaunchedOn.Add(Call);
            return Task.FromResult<string?>(null);
        }
    }
}
