/*
 * Scripts that photograph the leaderboard from a combo in play to the season's rewards and the
 * profile. Each one goes to level 3, then raises the score by a throw or by a direct call to the
 * controller, and follows the popups that result. Waits are in game time, and the season's end is
 * reached by moving the game's clock, not by waiting. Later pictures in a script depend on the
 * popups before them having been closed.
 */
using Slingpop.Leaderboards;

namespace Slingpop.Tools;

/// <summary>The combo meter, the boards, a climb, a season's rewards and the profile.</summary>
static class LeaderboardShots
{
    public static IEnumerable<ShotScript> All =>
    [
        new("boards-climb", static (game, shots) =>
        {
            game.GoToLevel(3);
            shots.Take("button");
            // Uses the throw stored in the level's file; a file without one would give a default
            // throw, with angle and pull both 0.
            var (angle, pull) = game.Levels.Read(game.LevelEntry()).Throw.GetValueOrDefault();
            game.Throw(angle, pull);
            // Stops once more than three balloons are gone: of 20, when 16 or fewer are left.
            game.RunUntil(() => game.Level().BalloonCount < game.Level().InitialBalloonCount - 3);
            game.Run(0.1);
            shots.Take("combo");
            game.WaitFor<LeaderboardProgressPopupQN>();
            // The runs add up, so the three popup pictures come 0.4, 1.15 and 1.95 s after it is
            // found.
            game.Run(0.4);
            shots.Take("before");
            game.Run(0.75);
            shots.Take("moving");
            game.Run(0.8);
            shots.Take("after");
            game.Run(2);
            shots.Take("score-badge");
        }),
        new("boards-list", static (game, shots) =>
        {
            game.GoToLevel(3);
            LeaderboardControllerQN.Instance.IncreaseScore(12480);
            game.Tap("LeaderboardButton");
            game.Run(1);
            shots.Take("league");
            shots.TakeWide("league-wide");
            game.Scroll(Screen.Center, -99);
            game.Run(1);
            shots.Take("top");
            game.Tap(Screen.Center);
            game.Run(0.5);
            shots.Take("player-card");
            game.Tap("PlayerInfoOverlay/CloseButton");
            // The third tab in the order that FindAll returns them; a change in that order would
            // open another board.
            game.Tap(Scene.FindAll<TabItem>()[2].Node);
            game.Run(0.5);
            shots.Take("world");
        })
        {
            // Switches off the progress popup that boards-climb waits for, as here the board's
            // button is tapped right after the score rises.
            Options = new() { Remote = """{ "leaderboardProgressPopupEnabled": false }""" },
        },
        new("boards-season", static (game, shots) =>
        {
            game.GoToLevel(3);
            LeaderboardControllerQN.Instance.IncreaseScore(61000);
            game.Run(0.2);
            // A day passes at once on the game's clock; the step after it lets the game act on the
            // new time before the reward popup is awaited.
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Step();
            game.WaitFor<LeaderboardRewardPopup>();
            game.Run(0.5);
            shots.Take("reward");
            // Claims until none are left, however many rewards the season gave, so that the
            // board's button can be tapped next.
            while (ZorRewardsController.HasRewards())
                game.Tap("LeagueRewardPopup/ClaimButton");
            game.Tap("LeaderboardButton");
            game.Run(1);
            game.Scroll(Screen.Center, -5);
            game.Run(1);
            shots.Take("relegation");
            // Puts the first board element into the expired state by hand, so that state needs no
            // further change of the clock.
            Scene.FindAll<LeaderboardElement>()[0].Initialize(new(LeaderboardMode.League, LeaderboardState.Expired, default));
            game.Step();
            shots.Take("try-again");
            game.Tap("LeaderboardPopup/CloseButton");
            ZorRewardsController.QuickReward(RewardSourceType.Leaderboard, new LeagueReward(LeaderboardMode.League, 1, 250));
            game.Run(1);
            shots.Take("plain-reward");
            game.Tap("ZorRewardPopup/ClaimButton");
            game.Tap("SettingsButton");
            game.Run(0.8);
            shots.Take("profile");
            game.Tap("NameField");
            // Backspace deletes to the left, so the caret must first be at the end. Twenty presses
            // empty a name of up to 20 characters.
            game.PressKey(Key.End);
            game.PressKey(Key.Backspace, times: 20);
            game.Run(0.2);
            shots.Take("name-emptied");
            // Closing with the field empty and opening again shows which name the profile then
            // holds.
            game.Tap("SettingsWithProfilePopup/CloseButton");
            game.Run(0.8);
            game.Tap("SettingsButton");
            game.Run(0.8);
            shots.Take("name-kept");
        })
        {
            Options = new() { Remote = """{ "leaderboardProgressPopupEnabled": false }""" },
        },
    ];
}
