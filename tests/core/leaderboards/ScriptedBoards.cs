/*
 * Builds the replies with which a scripted server runs a league and a regional board, and helps
 * tests to read and steer the boards' popup. RunBoards must come before the game registers,
 * because it sets that reply; later a test can replace single paths with Reply and Ranking. Nested
 * parts such as settings, rewards and player data are JSON text inside JSON, so they pass through
 * Text once more on their own.
 */
using System.Text.Json;

namespace Slingpop.Tests;

/// <summary>The replies of a scripted server that runs leaderboards.</summary>
static class ScriptedBoards
{
    public const int LeagueId = 12;
    public const int RegionId = 7;
    public const string Refresh = "/leaderboard/refreshLeaderboardData";
    public const string Rankings = "/leaderboard/getRankingList";
    public const string Score = "/leaderboard/increaseScore";

    /// <summary>
    /// Counted from the default start time, so a test that starts its game at another time does not
    /// move it.
    /// </summary>
    static readonly long SeasonEnd = new PlayOptions().StartTime.AddHours(1).ToUnixTimeMilliseconds();

    /// <summary>A league and a regional board of twenty rows, on which the player is last.</summary>
    public static void RunBoards(this ScriptedServer server, string rewards = "[]", bool isEnabled = true)
    {
        object[] boards =
        [
            new { id = LeagueId, mode = 2, level = 2, expiresOn = SeasonEnd, promotionRank = 10, relegationRank = 10 },
            new { id = RegionId, mode = 1, region = "de", expiresOn = SeasonEnd },
        ];
        var settings = Text(new { leaderboardEnabled = isEnabled, leaderboardProgressPopupEnabled = true });
        // The boards are turned into text twice, first alone and then as a member of the reply.
        var members = Text(new { settings, rewards, leaderboards = Text(boards), countryCode = "US" });
        server["/initialize"] = ScriptedReply.Registration(members, """{"leaderboardEnabled":true}""");
        // Rank 20 gives the player 2100 - 2000 = 100 points, the lowest score of each board.
        server[Rankings] = Reply(Ranking(LeagueId, playerRank: 20), Ranking(RegionId, playerRank: 20));
    }

    /// <summary>
    /// The elements are serialized by their runtime type, so anonymous objects keep their members.
    /// Without arguments the reply is an empty list.
    /// </summary>
    public static ScriptedReply Reply(params object[] rankings) => new(Text(rankings));

    /// <summary>Twenty rows, a hundred points apart. The row of <paramref name="unreadableRank"/> holds no player data.</summary>
    public static object Ranking(int id, int playerRank, int previousRank = 0, int unreadableRank = 0) => new
    {
        leaderboardId = id,
        previousRank,
        players = Enumerable.Range(1, 20).Select(rank => new
        {
            playerId = rank == playerRank ? ScriptedReply.PlayerId : 1000 + rank,
            rank,
            score = 2100 - 100 * rank,
            playerData = rank == unreadableRank
                ? "{oops"
                : Text(new { playerName = $"<b>Rival {rank}", region = "de", profilePicture = rank }),
        }),
    };

    /// <summary>
    /// The id is what marks a reward as known when it is offered again; mode and rank decide which
    /// ones merge.
    /// </summary>
    public static string Rewards(params (int Id, int Mode, int Rank, float Coins)[] rewards) => Text(rewards.Select(
        reward => new
        {
            sourceType = 1,
            sourceId = reward.Id,
            reward = Text(new { mode = reward.Mode, rank = reward.Rank, soft = reward.Coins }),
        }));

    /// <summary>
    /// The scripted server has no world board, so asking for that mode is of use only with another
    /// backend.
    /// </summary>
    public static Leaderboard Board(LeaderboardMode mode) => LeaderboardControllerQN.Instance.GetLeaderboardByMode(mode)!;

    /// <summary>The player rows of the list on show, from the top, without the pinned one.</summary>
    public static List<LeaderboardEntryModelQN> RowsInView(this GameDriver game) =>
    [
        .. game.WaitFor<RecyclingList>().ShownRows.OrderBy(row => row.Key).Select(row => row.Value)
            .OfType<LeaderboardPlayerCellElement>().Select(row => (LeaderboardEntryModelQN)row.Data!),
    ];

    public static void OpenBoards(this GameDriver game)
    {
        // A popup still open, such as one for a climb, would lie over the button.
        game.RunUntil(() => Nav.Popup.ActiveView is null);
        game.Tap("LeaderboardButton");
        game.WaitFor<LeaderboardPopup>();
        game.Run(0.5);
    }

    /// <summary>
    /// Fails if the caption is missing or appears on more than one tab.
    /// </summary>
    public static void ChooseTab(this GameDriver game, string caption) =>
        game.Tap(Scene.FindAll<TabItem>().Single(tab => tab.TabText.Value == caption).Node);

    static string Text(object value) => JsonSerializer.Serialize(value);
}
