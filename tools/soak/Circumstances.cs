/*
 * Draws at random the conditions under which the game is started, and describes them as text. Draw
 * builds the remote settings, the ads, the device and the backend as JSON, puts them into the
 * options for the game, and in three of ten cases adds faults for a scripted backend. All chance
 * comes from the Random passed in, so one in the same state gives the same circumstances again.
 * Adding, removing or reordering a draw changes what an old seed leads to.
 */
using System.Text.Json.Nodes;

namespace Slingpop.Tools;

/// <summary>
/// What one start of the game meets: remote settings, the country, the ads' behaviour, the network and the backend.
/// </summary>
/// <param name="Faults">Against a scripted backend, the paths that misbehave and how; null for the local backend.</param>
sealed record Circumstances(PlayOptions Options, Dictionary<string, string>? Faults)
{
    /// <summary>
    /// Remote settings that are true or false. Draw sets each with a chance of 0.3, so about 6 or 7
    /// of the 22 on average, and leaves the others out of the JSON.
    /// </summary>
    static readonly string[] Switches =
    [
        "isTutorialLevelActive", "isDoneButtonActive", "starProgressVisibility", "isBallRethrowMechanicActive",
        "isSlowMechanicActive", "isPowerupActive", "isBombMechanic", "isGravityZoneMechanic", "isMultiplyerMechanic",
        "isWallBreakableMechanic", "isThornMechanic", "isRopeMechanic", "isFreePiecesMechanic", "isShopButtonActive",
        "surpriseBoxEnabled", "isMapActive", "isMissionActive", "isInternetCheckActive", "leaderboardEnabled",
        "leaderboardProgressPopupEnabled", "rateUsEnabled", "isOrtographicProjection",
    ];

    /// <summary>
    /// Backend paths that can be given a fault; a path missing here is never made to misbehave.
    /// </summary>
    static readonly string[] Paths =
    [
        "/initialize", "/updatePlayerAdvertiserId", "/updatePlayerAppsFlyerAttributes", "/updatePlayerPushAttributes",
        "/updateSessionData", "/updateSessionDataSuccess", "/updateSession", "/updatePlayerProgress", "/performance",
        "/refreshLeaderboardData", "/getRankingList", "/increaseScore",
    ];

    /// <summary>
    /// The values that Faults can hold for a path.
    /// </summary>
    public static readonly string[] Misbehaviours = ["hang", "reset", "error", "garbage", "wrong types", "huge"];

    static readonly string[] Countries = ["US", "DE", "FR", "TR", "BR", "JP", "GB", ""];
    static readonly string[] Platforms = ["desktop", "android", "ios"];

    public static Circumstances Draw(Random chance)
    {
        var remote = new JsonObject();
        // The filter draws while the loop runs, so the draws alternate: one to include a name,
        // then, if it is included, one for its value.
        foreach (var name in Switches.Where(_ => chance.NextDouble() < 0.3))
            remote[name] = chance.NextDouble() < 0.5;
        remote["interstitialCooldown"] = Pick(chance, 0, 5, 30, 300);
        remote["postponeInterstitialsOnFirstSession"] = Pick(chance, 0, 300);
        remote["rateUsInitialThreshold"] = Pick(chance, 1, 3, 12);
        remote["rateUsInterval"] = Pick(chance, 0, 2, 40);
        remote["oneStarPercent"] = Pick(chance, 10, 50, 90);
        remote["firstFailPowerupThreshold"] = Pick(chance, 1, 2);
        // May equal the first threshold, when 2 is drawn for both.
        remote["secondFailPowerupThreshold"] = Pick(chance, 2, 5);
        remote["leaderboardProgressShowCooldown"] = Pick(chance, 0, 60);
        // Besides a plain list, the choices have an entry that is no number, a descending pair and
        // the numbers 0 and 1001, to try how the game reads odd lists.
        if (chance.NextDouble() < 0.15)
            remote["levels"] = Pick(chance, "1,2,3", "", "5,x,7", "150,149", "0,1001");

        var ads = new JsonObject
        {
            ["load"] = Pick(chance, "fill", "fill", "noFill", "fail"),
            ["loadSeconds"] = Math.Round(chance.NextDouble() * 6, 1),
            ["show"] = Pick(chance, "play", "play", "fail", "neverStart"),
            ["playSeconds"] = Pick(chance, 1, 3, 5),
        };
        var device = new JsonObject { ["platform"] = Pick(chance, Platforms) };
        var settings = new JsonObject { ["placeholderAds"] = ads, ["device"] = device };

        var options = new PlayOptions
        {
            Remote = remote.ToJsonString(),
            Backend = Backend(chance, remote).ToJsonString(),
            Settings = settings.ToJsonString(),
            IsOffline = chance.NextDouble() < 0.15,
        };
        // Two draws are made: whether there are faults at all, then for each path whether it has
        // one. The second can pass over all 12 paths, in about 1.4 percent of cases, which leaves
        // an empty dictionary and not null: still a scripted backend, with nothing wrong.
        Dictionary<string, string>? faults = chance.NextDouble() < 0.3
            ? Paths.Where(_ => chance.NextDouble() < 0.3).ToDictionary(path => path, _ => Pick(chance, Misbehaviours))
            : null;
        return new Circumstances(options, faults);
    }

    /// <summary>
    /// Describes only what applies: with faults, the remote settings and the local backend's
    /// options are left out, while the settings and the offline state are given in both cases.
    /// </summary>
    public override string ToString()
    {
        // A scripted backend answers with its own registration, so the drawn remote settings apply to the local one only.
        var backend = Faults is null
            ? $"remote {Options.Remote}, backend local {Options.Backend}"
            : $"backend scripted with {string.Join(", ", Faults.Select(fault => $"{fault.Key} {fault.Value}"))}";
        return $"{backend}, settings {Options.Settings}{(Options.IsOffline ? ", offline" : "")}";
    }

    // Now and then the boards are on, with short seasons and slow rivals, so that seasons end while the game runs and
    // their rewards are paid.
    static JsonObject Backend(Random chance, JsonObject remote)
    {
        var backend = new JsonObject { ["countryCode"] = Pick(chance, Countries) };
        if (chance.NextDouble() < 0.3)
        {
            remote["leaderboardEnabled"] = true;
            backend["leaderboards"] = new JsonObject
            {
                ["seasonMinutes"] = Pick(chance, 3, 10, 30),
                ["league"] = new JsonObject { ["rivalTopScore"] = Pick(chance, 2000, 20000) },
            };
        }
        return backend;
    }

    /// <summary>
    /// Each position is equally likely. An array passed alone is taken as the choices themselves,
    /// as with Countries; with no choices the indexing throws.
    /// </summary>
    static T Pick<T>(Random chance, params T[] choices) => choices[chance.Next(choices.Length)];
}
