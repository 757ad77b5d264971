/*
 * Takes rewarded videos through their possible endings, for the claim on the result panel and for
 * the skip button of a level. Each outcome name selects placeholder settings in OptionsFor and the
 * player's actions in PlayOut, and the theory data says whether it pays and which overlay remains.
 * Two further tests cover competing requests and the pause while a video is on screen. A new
 * outcome needs its row in the data and, where the defaults do not fit, a case in both helpers.
 */
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Tests;

public class RewardedVideoTests
{
    const string NotReady = AdContentTypes.AdsNotReadyOverlay;

    /// <summary>What happens to the video, whether it pays, and the overlay that is left for the player to close.</summary>
    public static TheoryData<string, bool, string?> Outcomes => new()
    {
        { "watched", true, null },
        { "aborted", false, null },
        { "no fill", false, NotReady },
        { "late fill", true, null },
        { "late fill that never starts", false, null },
        { "show error", false, NotReady },
        { "never starts", false, null },
        { "switched off", false, null },
        { "offline", false, CommonContentTypes.NoInternetOverlay },
    };

    static int Coins => PlayerData.Instance.CurrencyAmount;

    [Theory, MemberData(nameof(Outcomes))]
    public void A_claim_pays_the_multiplied_reward_once_or_leaves_the_plain_one(string outcome, bool pays, string? overlay) =>
        Play.Fresh(OptionsFor(outcome), game =>
        {
            game.WinLevel();
            var panel = game.WaitFor<GameOverPanel>();
            game.Run(3);

            PlayOut(game, "ClaimButton", outcome, overlay);
            // Read before anything is closed, while the panel still shows the amounts of this win.
            var due = pays ? int.Parse(panel.MultipliedAmountText.Value) : panel.EarnedCoin;
            if (!pays)
            {
                // An unpaid video must leave the coins at 0 and the claim open to another try; the
                // plain reward comes only with the reject button.
                Assert.Equal((0, true), (Coins, panel.RewardedButton.IsInteractable));
                game.Tap("RejectButton");
                game.WaitForNextLevel();
            }

            game.WaitForLevel();
            // The second pair guards the first: the amount due exceeds the plain reward exactly
            // when the outcome pays, so a multiplier of 1 would not go unnoticed.
            Assert.Equal((due, pays), (Coins, due > panel.EarnedCoin));
        });

    [Theory, MemberData(nameof(Outcomes))]
    public void A_skip_wins_one_level_or_leaves_it_to_be_played(string outcome, bool pays, string? overlay) =>
        Play.Fresh(OptionsFor(outcome), game =>
        {
            var level = game.GoToLevel(1);
            game.Run(1);

            PlayOut(game, "SkipButton", outcome, overlay);
            // The click is recorded in either case, but the level is completed only when the video
            // pays.
            Assert.Equal((pays, true), (level.IsCompleted, level.ClickedSkipButton));
            if (!pays)
            {
                Assert.True(game.Find("SkipButton").Get<Button>().IsUsable);
                game.WinLevel();
            }

            game.Tap("RejectButton");
            game.WaitForNextLevel();
            // Both ways lead to level 2, so a skip must not advance by more than one level, and
            // the button must work again there.
            Assert.Equal((2, true), (PlayerData.Instance.PlayerLevel, game.Find("SkipButton").Get<Button>().IsUsable));
        });

    [Fact]
    public void One_video_answers_one_request_once() => Play.Fresh(static game =>
    {
        game.GoToLevel(1);
        game.Run(1);
        var (first, second, results) = (AddButton(), AddButton(), new List<string>());
        first.AdResulted += isWatched => results.Add($"first {isWatched}");
        second.AdResulted += isWatched => results.Add($"second {isWatched}");

        // The repeated request of the first button is dropped without calling back, while the
        // second button is told False because a video is already under way. Only the first button
        // gets a result.
        first.StartRewarded(goesAhead => results.Add($"first goes ahead {goesAhead}"));
        first.StartRewarded(_ => results.Add("asked twice"));
        second.StartRewarded(goesAhead => results.Add($"second goes ahead {goesAhead}"));
        game.WatchVideo();
        game.Run(10);

        Assert.Equal(["first goes ahead True", "second goes ahead False", "first True"], results);
        // The paid button is used up; the refused one can be pressed again.
        Assert.Equal((false, true), (first.IsInteractable, second.IsInteractable));

        static RewardedButtonBehaviour AddButton()
        {
            var node = Scene.Add(new RectNode("Button"));
            return node.Add(new RewardedButtonBehaviour { RewardedButton = node.Add(new Button()), Reason = "Test" });
        }
    });

    [Fact]
    public void A_video_pauses_the_game_and_takes_the_pointer_also_across_a_minimised_window() => Play.Fresh(static game =>
    {
        game.GoToLevel(1);
        game.Run(1);
        // Taken before the video covers the button, so that the later tap can aim at the bare
        // screen position.
        var settingsButton = game.Find("SettingsButton").ScreenCenter;
        game.Tap("SkipButton");
        game.WaitFor<FullScreenAd>();
        // Both timers are due after 0.1 s, one of them regardless of time scale, and neither may
        // fire while the video holds the game.
        var (gameTime, ticks) = (Time.Game, 0);
        Tween.After(0.1f, () => ticks++);
        CoroutineController.DoAfterGivenTime(0.1f, () => ticks++, ignoreTimeScale: true);

        // Coming back from a minimised window lifts only its own pause, so the game must stay
        // paused for the video. The minute spent away must not use up the countdown, which still
        // reads 2 afterwards.
        App.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        App.SetPaused(false);
        game.Tap(settingsButton);
        game.Run(1);
        Assert.Equal((true, gameTime, 0, null), (App.IsPaused, Time.Game, ticks, Nav.Popup.ActiveView));
        Assert.Contains("Reward in 2", game.VisibleTexts());

        game.WatchVideo();
        Assert.Equal((false, 2, true), (App.IsPaused, ticks, game.Level().IsCompleted));
    });

    static PlayOptions OptionsFor(string outcome)
    {
        // The results are fragments that go between the braces of "placeholderAds"; an empty one
        // keeps the defaults.
        var ads = outcome switch
        {
            "no fill" or "switched off" => """ "load": "noFill" """,
            "late fill" => """ "loadSeconds": 30 """,
            "late fill that never starts" => """ "loadSeconds": 30, "show": "neverStart" """,
            "show error" => """ "show": "fail" """,
            "never starts" => """ "show": "neverStart" """,
            _ => "",
        };
        return new PlayOptions { Settings = $$"""{ "placeholderAds": { {{ads}} } }""" };
    }

    /// <summary>Taps the button twice, goes through the outcome, and waits until every time-out has run out.</summary>
    static void PlayOut(GameDriver game, string button, string outcome, string? overlay)
    {
        var isLate = outcome.StartsWith("late fill");
        // With a load time of 30 s, a tap just after 28 s finds no video yet, but the fill comes
        // while the request is still waiting.
        if (isLate)
            game.RunUntil(() => Time.Real > 28);
        if (outcome == "switched off")
            TavAdController.Instance.DisableAllAds();
        game.Network.IsOnline = outcome != "offline";
        // The controller learns of the change only after a while, and a tap before that would
        // still count as online.
        game.RunUntil(() => InternetConnectionController.HasConnection == game.Network.IsOnline);

        // The second tap goes to the position and not to the button, which may be covered or
        // disabled by then; it must not start another request.
        var place = game.Find(button).ScreenCenter;
        game.Tap(button);
        game.Tap(place);
        // The loading overlay appears only where there is a wait for a video, not when ads are
        // switched off or the connection is missing.
        Assert.Equal(isLate || outcome == "no fill", Nav.Overlay.IsShown(CommonContentTypes.LoadingOverlay));
        if (outcome is "watched" or "late fill")
            game.WatchVideo();
        else if (outcome == "aborted")
            game.AbortVideo();
        game.Run(8);

        Assert.Equal((overlay, false), (Nav.Overlay.ActiveView?.ContentType, App.IsPaused));
        if (overlay is not null)
            game.Tap($"{overlay}/CloseButton");
        game.Run(0.5);
    }
}
