/*
 * Checks that season rewards are paid exactly once, whatever happens between the server's offer
 * and the claim. Rewards come with the scripted registration or through PushRewardData, wait in
 * the preferences until claimed, and are told apart by their source id. Runs that share a data
 * folder show what survives a restart. The player starts without coins, so the totals are the sums
 * of the rewards.
 */
using static Slingpop.Tests.ScriptedBoards;

namespace Slingpop.Tests;

public class RewardTests
{
    const string ClaimButton = "LeagueRewardPopup/ClaimButton";

    static int Coins => PlayerData.Instance.CurrencyAmount;

    [Fact]
    public void Rewards_merge_and_are_paid_whole_and_once_however_their_popups_close() => Play.Scripted(static (game, server) =>
    {
        // Ids 1 and 2 share mode and rank and so merge into one popup. Id 3 with mode 3 and id 4
        // with no coins bring neither popup nor payment, and the 2.5 coins of id 6 come to 2.
        server.RunBoards(Rewards((1, 1, 3, 1000), (2, 1, 3, 250), (3, 3, 1, 100), (4, 2, 1, 0), (5, 2, 4, 150), (6, 0, 9, 2.5f)));
        var paid = new Dictionary<string, int>();
        Action[] ways = [DoubleTapClaim, () => game.Tap("LeagueRewardPopup/CloseButton"), () => Nav.Popup.CloseNow()];
        foreach (var close in ways)
        {
            var (popup, before) = (game.WaitFor<LeaderboardRewardPopup>(), Coins);
            // New rewards merge into the popups that are up; one sent again after it merged or was claimed is known.
            ZorRewardsController.Rewards.PushRewardData(paid.Count switch
            {
                0 => Rewards((7, 2, 4, 50), (8, 1, 3, 5), (2, 1, 3, 250)),
                1 => Rewards((1, 1, 3, 1000)),
                _ => "[]",
            });
            game.Run(0.5);
            close();
            // Read directly after closing, so the coins must be there before the popup has
            // finished leaving.
            paid[$"{popup.TitleText.Value} {popup.MessageText.Value}"] = Coins - before;
            // Otherwise the next pass could pick up the popup that is still closing.
            game.RunUntil(() => !popup.Node.IsActive);
        }

        game.Run(1);
        Assert.Null(Nav.Popup.ActiveView);
        // 1000 + 250 + 5; the second offer of id 2 adds nothing. The league's 200 is 150 + 50.
        Assert.Equal(1255, paid["Region Completed! You've completed at 3. Place!"]);
        Assert.Equal(200, paid["League Completed! You've completed at 4. Place!"]);
        Assert.Equal(2, paid["World Completed! You've completed at 9. Place!"]);
        Assert.Equal((1457, """{"_list":[]}"""), (Coins, Prefs.GetString("reward_unclaimedRewards")));

        void DoubleTapClaim()
        {
            // The place is taken once, so the second tap needs no button to aim at and can hit a
            // popup that is already closing.
            var place = game.Find(ClaimButton).ScreenCenter;
            game.Tap(place);
            game.Tap(place);
        }
    });

    [Fact]
    public void A_reward_outlasts_an_offline_start_and_is_not_paid_again_when_it_is_offered_again()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        Play.Scripted(options, static (game, server) =>
        {
            server.RunBoards(Rewards((1, 2, 1, 300)));
            // The reward is shown but not claimed, so it has to be stored for the next run.
            game.WaitFor<LeaderboardRewardPopup>();
        });
        Play.Scripted(options with { IsOffline = true }, static (game, server) =>
        {
            server.RunBoards(Rewards((1, 2, 1, 300)));
            game.WaitForLevel();
            // The server cannot be reached yet, so this reward comes from the data folder.
            Assert.True(ZorRewardsController.HasRewards());
            game.Network.IsOnline = true;
            game.Tap(ClaimButton, limit: 30);
            game.Kill();
        });
        Play.Scripted(options, static (game, server) =>
        {
            server.RunBoards(Rewards((1, 2, 1, 300)));
            game.WaitForLevel();
            Assert.Equal((300, false), (Coins, ZorRewardsController.HasRewards()));
        });
    }

    [Fact]
    public void With_the_boards_off_there_is_no_reward_button_combo_or_request() => Play.Scripted(static (game, server) =>
    {
        server.RunBoards(isEnabled: false);
        game.GoToLevel(1);
        // With the boards off, even a reward pushed directly must be ignored.
        ZorRewardsController.Rewards.PushRewardData(Rewards((1, 2, 1, 300)));
        Assert.False(ZorRewardsController.HasRewards());
        Assert.Null(Scene.Find<LeaderboardButtonElement>());
        game.WinLevel();
        Assert.False(game.WaitFor<ScoreElement>().Content.IsActive);
        Assert.Empty(server.Received(Rankings).Concat(server.Received(Score)));
    });

    [Fact]
    public void Unreadable_rewards_cost_neither_the_start_nor_the_boards() => Play.Scripted(static (game, server) =>
    {
        // The list breaks off in the middle, so parsing it fails as a whole.
        server.RunBoards(rewards: "[null, {");
        game.WaitForLevel();
        Assert.Equal(RankingState.Updated, Board(LeaderboardMode.League).RankingState);
    });
}
