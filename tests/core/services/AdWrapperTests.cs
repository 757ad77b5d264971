/*
 * Drives the ad controller and its mediation wrapper in a simulated game and checks rewards,
 * time-outs, retries, logging, banner placement and impression reports. Tests that need exact
 * control of videos go through AddAds, which puts ScriptedVideos in place of the rewarded part of
 * the placeholder mediation; the test then raises fill, reward and close itself and moves time on
 * with game.Run. The other tests run the placeholder ads as their settings configure them.
 * Handlers hang on static events, so they must be attached before the step they are to observe.
 */
using System.Text.Json.Nodes;
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Tests;

public class AdWrapperTests
{
    /// <summary>
    /// A reward may arrive shortly after the close and still count: at 0.1 s the video is Watched,
    /// at 0.5 s it has already been settled as Aborted, and null stands for no reward at all.
    /// </summary>
    [Fact]
    public void A_reward_counts_only_for_its_own_video_and_only_when_in_time() => WithScriptedVideos(static (game, videos) =>
    {
        var results = new List<AdUserResult>();
        TavAdController.RewardedVideoFinished += (_, result) => results.Add(result);

        foreach (var rewardDelay in new double?[] { 0.1, 0.5, null })
        {
            videos.Fill();
            TavAdController.Instance.StartRewarded("Test");
            videos.Close();
            if (rewardDelay is { } delay)
            {
                game.Run(delay);
                videos.Reward();
            }
            // Gives a late or missing reward time to settle before the next round. Three results
            // for three rounds show that the reward at 0.5 s neither adds a second result nor
            // passes to the next video.
            game.Run(1);
        }
        Assert.Equal([AdUserResult.Watched, AdUserResult.Aborted, AdUserResult.Aborted], results);
    });

    /// <summary>
    /// The first request starts without a filled video and therefore waits until Fill ends that
    /// wait. Its time-out of about 5 s would fall due some 2 s into the second request, so the
    /// silence up to 4.9 s shows that the old timer no longer has any effect.
    /// </summary>
    [Fact]
    public void A_wait_is_ended_only_by_its_own_time_out() => WithScriptedVideos(static (game, videos) =>
    {
        var results = new List<AdUserResult>();
        TavAdController.AdFinished += (_, result) => results.Add(result);
        TavAdController.Instance.StartRewarded("First");
        videos.Fill();
        videos.Close();
        game.Run(3);

        TavAdController.Instance.StartRewarded("Second");
        game.Run(4.9);
        Assert.Equal([AdUserResult.Aborted], results);
        game.Run(0.2);
        Assert.Equal([AdUserResult.Aborted, AdUserResult.NotAvailable], results);

        // Show clears IsAvailable, so a value that stays true after this fill proves that the
        // request that timed out does not start a video after all.
        videos.Fill();
        Assert.True(videos.IsAvailable);
    });

    [Theory]
    [InlineData("noFill", AdNetworkResult.NoFill)]
    [InlineData("fail", AdNetworkResult.Fail)]
    public void Failed_loads_are_retried_and_the_banner_backs_off(string load, AdNetworkResult expected) =>
        Play.Fresh(new PlayOptions { Settings = $$"""{ "placeholderAds": { "load": "{{load}}", "loadSeconds": 0 } }""" }, game =>
        {
            var failures = new List<(AdFormat Format, AdNetworkResult Result, double At)>();
            TavAdController.AdRequestResult += (format, result) => failures.Add((format, result, Time.Real));
            // Counted from the first one, banner failures fall at about 0, 10, 25, 45, 70, 100 and
            // 130 s. Running for 135 s takes in the second gap of 30, which shows that the delay
            // stops growing there.
            game.Run(135);

            Assert.All(failures, failure => Assert.Equal(expected, failure.Result));
            Assert.Equal([10, 15, 20, 25, 30, 30], Gaps(AdFormat.Banner));
            Assert.Equal([5], Gaps(AdFormat.Interstitial).Distinct());

            IEnumerable<int> Gaps(AdFormat format)
            {
                // Pairs each failure with the one after it, so seven failures give six gaps.
                // Rounding to whole seconds absorbs the frame steps.
                var times = failures.Where(failure => failure.Format == format).Select(failure => failure.At).ToList();
                return times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier));
            }
        });

    [Fact]
    public void The_keys_reach_neither_the_log_nor_the_event_file()
    {
        // Both keys contain the same marker word, so a single search finds either of them.
        const string Settings = """
            {
              "device": { "platform": "android" },
              "attribution": { "developerKey": "hush-developer" },
              "ads": { "adUnitKeys": [
                { "appIdentifier": "com.example.slingpop", "platform": "android",
                  "environment": "production", "gameId": "hush-app" }
              ] }
            }
            """;
        Play.Fresh(new PlayOptions { Settings = Settings, IsDeveloperMode = true }, static game =>
        {
            // The ads must have been set up with the keys first; before that the log and the event
            // file would pass without proving anything.
            game.RunUntil(() => TavAdController.Instance.IsBannerVisible);
            Assert.DoesNotContain(game.Log, line => line.Text.Contains("hush") || line.Text.Contains("PopulateKeys"));
            Assert.DoesNotContain("hush", File.ReadAllText(Path.Combine(game.DataDirectory, EventFile.FileName)));
        });
    }

    [Fact]
    public void A_shown_banner_covers_no_control_nor_a_balloon() => Play.Fresh(static game =>
    {
        game.GoToLevel(1);
        game.RunUntil(() => TavAdController.Instance.IsBannerVisible);
        var strip = (RectNode)game.Find("BannerAd").Children[0];
        AssertClear("the level");
        game.Tap("ShopButton");
        game.Run(0.6);
        AssertClear("the shop");
        game.Tap("Sheet/CloseButton");
        game.Run(0.6);
        game.WinLevel();
        game.WaitFor<GameOverPanel>();
        game.Run(3);
        AssertClear("the result");

        void AssertClear(string screen)
        {
            // With no banner on screen the search below would find nothing and pass for the wrong
            // reason.
            Assert.True(TavAdController.Instance.IsBannerVisible, screen);
            var buttons = Scene.FindAll<Button>()
                .Where(button => button.IsUsable && Corners(button.Node.AsRect()).Any(strip.Contains));
            var balloons = Scene.FindAll<BalloonBehaviour>()
                .Where(balloon => strip.Contains(Camera.Main.WorldToScreen(balloon.Node.Position)));
            // Compares names instead of a count, so a failure tells which node is covered and on
            // which screen.
            Assert.Empty(buttons.Select(button => button.Node).Concat(balloons.Select(balloon => balloon.Node))
                .Select(node => $"{screen}: {node.Name}"));
        }

        static IEnumerable<Vector2> Corners(RectNode node)
        {
            // Min and Max are two opposite corners in the node's own space; the other two are made
            // by mixing their coordinates. They go through ToWorld because the strip is asked
            // about world positions.
            var (min, max) = (node.Rect.Min, node.Rect.Max);
            return from corner in new Vector2[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }
                   select node.ToWorld(corner.WithZ()).XY();
        }
    });

    /// <summary>
    /// The event passes on all five impressions, with a missing revenue told as 0 and a missing
    /// network as nothing. The backend instead gets them grouped by network and ad unit, with a
    /// count and a summed revenue.
    /// </summary>
    [Fact]
    public void Every_impression_is_told_but_only_whole_ones_reach_the_backend_in_ten_thousandths() =>
        Play.Scripted(BackendAlone.Options, static (game, server) =>
        {
            game.StartBackend();
            var videos = AddAds(game);
            var told = new List<string>();
            TavAd.ImpressionTracked += impression => told.Add($"{impression.AdUnit}/{impression.AdNetwork}/{impression.Revenue}");

            videos.Impress(new AdImpression("banner", "netA", "Bidding_Main", 0.002));
            videos.Impress(new AdImpression("rewarded_video", "netB", "Main", null));
            videos.Impress(new AdImpression("rewarded_video", "netB", "ADVANCEDBIDDING", 0.001));
            videos.Impress(new AdImpression("", "netC", "Main", 0.5));
            videos.Impress(new AdImpression("banner", null, null, 0.5));
            game.Run(31);

            Assert.Equal(
                ["banner/netA/0.002", "rewarded_video/netB/0", "rewarded_video/netB/0.001", "/netC/0.5", "banner//0.5"], told);
            // The sessionData value is JSON inside a string, which is why it is parsed again; its
            // "i" entry is a string of JSON too and is compared as text below.
            var sessions = JsonNode.Parse(server.Received("/updateSessionData")[0]["sessionData"])!["impressionDataList"]!;
            // Revenue is in ten-thousandths: 0.002 becomes 20 and 0.001 becomes 10, while neither
            // impression of 0.5 adds to a sum. "Bidding_Main" and "ADVANCEDBIDDING" both put a
            // suffix on the network, so netB has two entries, one for each kind.
            Assert.Equal(
                """{"impressionDataList":[{"g":"","n":"NaN","f":"banner","c":2,"r":0},"""
                + """{"g":"","n":"netAadvancedbidding","f":"banner","c":1,"r":20},"""
                + """{"g":"","n":"netB","f":"rewarded_video","c":1,"r":0},"""
                + """{"g":"","n":"netBadvancedbidding","f":"rewarded_video","c":1,"r":10}]}""",
                $"{sessions[0]!["i"]}");
        });

    static void WithScriptedVideos(Action<GameDriver, ScriptedVideos> body) => Play.Fresh(BackendAlone.Options, game =>
    {
        game.StartBackend();
        body(game, AddAds(game));
    });

    static ScriptedVideos AddAds(GameDriver game)
    {
        // Banner and interstitial still come from the placeholder mediation; only the videos are
        // scripted.
        var videos = new ScriptedVideos(new PlaceholderMediation(game.Session.Options.Settings.PlaceholderAds));
        Scene.Add(new Node("Ads").With(new TavAd(videos, game.Session.Options.Settings.Ads), new TavAdController()));
        // Lets the added nodes start before the test raises events, since an event without a
        // subscriber is lost.
        game.Run(1);
        return videos;
    }

    /// <summary>The placeholder mediation, but for videos that do what the test says, when it says so.</summary>
    sealed class ScriptedVideos(IAdMediation others) : IAdMediation, IRewardedAds
    {
        public event Action<bool>? AvailabilityChanged;

        public event Action? Opened, Rewarded, Closed;

        /// <summary>
        /// Empty accessors satisfy the interface without keeping handlers, as these events are not
        /// raised here.
        /// </summary>
        public event Action<AdError>? ShowFailed { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action<AdImpression>? ImpressionReported;

        public bool IsAvailable { get; private set; }

        public IBannerAds Banner => others.Banner;

        public IInterstitialAds Interstitial => others.Interstitial;

        /// <summary>
        /// Implemented explicitly because the name Rewarded is already taken by the event above.
        /// </summary>
        IRewardedAds IAdMediation.Rewarded => this;

        /// <summary>
        /// The assignment is the argument, so handlers already see IsAvailable as true. Without a
        /// subscriber the argument is not evaluated either, and the flag keeps its value.
        /// </summary>
        public void Fill() => AvailabilityChanged?.Invoke(IsAvailable = true);

        public void Impress(AdImpression impression) => ImpressionReported?.Invoke(impression);

        public void Reward() => Rewarded?.Invoke();

        public void Close() => Closed?.Invoke();

        /// <summary>
        /// A video can be shown once per fill: the flag falls before Opened is raised and returns
        /// only with the next Fill.
        /// </summary>
        public void Show()
        {
            IsAvailable = false;
            Opened?.Invoke();
        }

        /// <summary>
        /// The setup calls do nothing and are not handed to the wrapped mediation; a video becomes
        /// available only when the test calls Fill.
        /// </summary>
        public void Start(string appKey, AdFormat unit) { }

        public void SetAdapterDebugOutput(bool isOn) { }

        public void SetConsent(bool isGiven) { }

        public void SetUserId(string userId) { }

        public void SetPaused(bool isPaused) { }

        public void CheckIntegration() { }
    }
}
