/*
 * Sends the three leaderboard requests through one routine, Send, and describes what differs
 * between them in a Request. Send adds the common fields, posts the form and waits; Read turns the
 * body into objects off the game's thread, and Accept then finishes the work inside Answer's
 * guard. These methods return routines, so nothing is sent until one is run. Each relies on TavGm
 * being initialized and on the board collection being present, or its callback gets null at once.
 */
using System.Globalization;
using System.Text.Json;
using Slingpop.Engine.Net;
using TavrinGM;

namespace Slingpop.Leaderboards;

// Each request is a routine whose callback gets null for any failure. None is tried again here.
public sealed partial class ZorGmLeaderboard
{
    const string Seperator = ",";
    const float RequestTimeout = 10;

    static LeaderboardDataQN Player => LeaderboardDataQN.Instance;

    /// <summary>Asks for the running seasons, and passes on the rewards of those that have ended.</summary>
    public IEnumerator<Wait> RefreshLeaderboardData(Action<LeaderboardInfoDTO[]?>? onRefresh, int[] leaderboardIds) =>
        Send(leaderboardIds, onRefresh, new Request<Dictionary<string, object?>, LeaderboardInfoDTO[]>
        {
            Name = nameof(RefreshLeaderboardData),
            Path = "/leaderboard/refreshLeaderboardData",
            AddFields = (form, ids) =>
            {
                // Region and profile are read when the routine runs, not when it is created.
                form.Add(CountryKey, Player.Region).Add("lbPlayerData", Player.SerializedPlayerProfile);
                // With no ids the field is left out altogether, not sent as an empty text.
                if (ids != "")
                    form.Add(BoardsKey, ids);
            },
            Read = static body => Json.ParseObject(body) ?? throw new JsonException("The reply is not a JSON object."),
            Accept = AcceptRefresh,
            SuccessLine = "<color=yellow>Refresh Leaderboard Data request Succeed\n",
            FailureLine = "<color=yellow>Refresh Leaderboard Data request failed\n",
        });

    /// <summary>
    /// When the caller gives no callback, ReportLostFailure takes its place, so the reply is still
    /// read and a failure still leaves an error in the log.
    /// </summary>
    public IEnumerator<Wait> GetRankingList(Action<LeaderboardRankingData[]?>? onDataLoad, int[] leaderboardIds) =>
        Send(leaderboardIds, onDataLoad ?? ReportLostFailure, new Request<LeaderboardRankingData[], LeaderboardRankingData[]>
        {
            Name = nameof(GetRankingList),
            Path = "/leaderboard/getRankingList",
            AddFields = static (form, ids) => form.Add(BoardsKey, ids),
            Read = ReadRankings<LeaderboardRankingCollectionDTO, LeaderboardRankingDTO>,
            Accept = LogRankings,
            SuccessLine = "<color=yellow>Get Ranking List request succeed\n",
            FailureLine = "<color=yellow>Get Ranking List request failed.\n",
        });

    public IEnumerator<Wait> IncreaseScore(
        Action<LeaderboardRankingData[]?>? onRankChange, long deltaScore, int[] leaderboardIds) =>
        Send(leaderboardIds, onRankChange, new Request<LeaderboardRankingData[], LeaderboardRankingData[]>
        {
            Name = nameof(IncreaseScore),
            Path = "/leaderboard/increaseScore",
            AddFields = (form, ids) =>
                form.Add(BoardsKey, ids).Add("playerData", Player.SerializedPlayerProfile).Add("deltaScore", deltaScore),
            Read = ReadRankings<IncreaseScoreResponseDTO, IncreaseScoreDTO>,
            Accept = LogScoredBoards,
            FailureLine = "<color=yellow>IncreaseScore response is invalid\n",
            LogsErrorMessage = true,
        });

    /// <summary>
    /// Ids 3 and 12 give "3,12", and an empty array gives "", which RefreshLeaderboardData tests
    /// for. The invariant culture keeps the text the same on every device.
    /// </summary>
    static string GetUpdateIdRequest(IEnumerable<int> leaderboardIds) =>
        string.Join(Seperator, leaderboardIds.Select(static id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Serves as Read, so the mapping also happens off the game's thread, and mappers used here
    /// must not touch the engine directly. One bad body fails the whole reply, whereas a row with
    /// unreadable player data is only left out by its mapper.
    /// </summary>
    static LeaderboardRankingData[] ReadRankings<TCollection, TRanking>(string body)
        where TCollection : BoardCollectionDTO<TRanking> =>
        Array.ConvertAll(
            BoardCollectionDTO<TRanking>.Read<TCollection>(body).Leaderboards,
            ZorTypeMapper.Map<TRanking, LeaderboardRankingData>);

    // Rewards that cannot be read must not keep the new seasons out, or the boards would stay ended for the whole run.
    static LeaderboardInfoDTO[]? AcceptRefresh(Dictionary<string, object?> reply)
    {
        // Rewards are handled before the boards, so they are passed on even when the boards are
        // missing or cannot be read.
        if (reply.TryGetValue(RewardsKey, out var rewards))
            TryReading(RewardsKey, () => ZorRewardsController.Rewards.PushRewardData(ReplyValue.Text(rewards)));
        // A reply without boards gives null, which the callback cannot tell from a failed request.
        return reply.TryGetValue(BoardsKey, out var array) ? ReadBoards(array).Leaderboards : null;
    }

    static LeaderboardRankingData[] LogRankings(LeaderboardRankingData[] rankings)
    {
        Log.Info($"<color=yellow>Getting ranking lists for {rankings.Length} leaderboards.</color>");
        foreach (var ranking in rankings)
            Log.Info($"<color=yellow>Leaderboard {ranking.Id}, player count: {ranking.Players.Length}</color>");
        return rankings;
    }

    static LeaderboardRankingData[] LogScoredBoards(LeaderboardRankingData[] rankings)
    {
        var ids = GetUpdateIdRequest(rankings.Select(static ranking => ranking.Id));
        Log.Info($"<color=yellow>Increase score response came for {ids}</color>");
        return rankings;
    }

    /// <summary>
    /// Stands in as a callback: a null answer is logged, and a good one is dropped.
    /// </summary>
    static void ReportLostFailure(LeaderboardRankingData[]? rankings)
    {
        if (rankings is null)
            EngineLog.Error("LB: Data Load callback is null");
    }

    /// <summary>
    /// Ends the colour tag that SuccessLine and FailureLine open, so a new line of either kind must
    /// begin with one.
    /// </summary>
    static string Describe(WebReply reply) => $"Response Code: {reply.ResponseCode}\nResult: {reply.Text}</color>";

    // The callback stays outside the guard: one that fails must not be told a second time, now of a failure.
    static TAnswer? Answer<TBody, TAnswer>(Request<TBody, TAnswer> request, WebReply reply, Task<TBody> body)
        where TAnswer : class
    {
        try
        {
            if (TavLog.IsDebugModeOn && request.SuccessLine is { } line)
                Log.Debug(line + Describe(reply));
            // GetResult rethrows what Read threw, as the original exception, so a parsing error
            // lands in the catch below with its own message. Errors from Accept end there too.
            return request.Accept(body.GetAwaiter().GetResult());
        }
        catch (Exception error)
        {
            Log.Error(request.FailureLine + Describe(reply));
            if (request.LogsErrorMessage)
                Log.Error("Error message: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// Runs one request from check to callback. The callback gets null when the checks fail, when
    /// the reply is not OK, or when Answer returns null.
    /// </summary>
    IEnumerator<Wait> Send<TBody, TAnswer>(int[] leaderboardIds, Action<TAnswer?>? callback, Request<TBody, TAnswer> request)
        where TAnswer : class
    {
        if (!TavGm.IsInitialized || _leaderboardCollectionInfo is null)
        {
            callback?.Invoke(null);
            yield break;
        }

        var ids = GetUpdateIdRequest(leaderboardIds);
        var form = new WebForm().Add("playerId", TavGm.PlayerId).Add("gameId", TavGm.Config.GameId);
        request.AddFields(form, ids);
        var address = AddressOf(request.Path, TavGm.TavGmTrackerUrl);
        var (call, body) = Web.Post(address, form, RequestTimeout, request.Read);
        Log.Info($"<color=yellow>Sending {request.Name} request for {ids}</color>");
        // The reply and the body's task are only looked at after this wait.
        yield return call.Done;

        callback?.Invoke(call.Reply.IsOk ? Answer(request, call.Reply, body) : null);
    }

    /// <summary>
    /// A path beside the tracker: the tracker's address without its last segment, so that a host or a folder whose name begins
    /// with "tracker" is kept.
    /// </summary>
    public static string AddressOf(string path, string trackerUrl)
    {
        const string TrackerSegment = "/tracker";
        var trimmed = trackerUrl.TrimEnd('/');
        // With the path "/leaderboard/x", "/api/tracker/" gives "/api/leaderboard/x", while
        // "/api/mytracker" is kept and gives "/api/mytracker/leaderboard/x". The match is
        // case-sensitive.
        return (trimmed.EndsWith(TrackerSegment, StringComparison.Ordinal) ? trimmed[..^TrackerSegment.Length] : trimmed) + path;
    }

    /// <summary>What sets one kind of request apart from the others.</summary>
    sealed class Request<TBody, TAnswer>
    {
        public required string Name { get; init; }

        public required string Path { get; init; }

        /// <summary>Is given the form and the text of the board ids.</summary>
        public required Action<WebForm, string> AddFields { get; init; }

        /// <summary>Runs off the game's thread: a board may have ten thousand rows.</summary>
        public required Func<string, TBody> Read { get; init; }

        /// <summary>
        /// Runs after the wait, inside Answer's guard. It may throw or return null, and the
        /// callback gets null for either.
        /// </summary>
        public required Func<TBody, TAnswer?> Accept { get; init; }

        /// <summary>
        /// Written only in debug mode; null means no such line.
        /// </summary>
        public string? SuccessLine { get; init; }

        public required string FailureLine { get; init; }

        /// <summary>
        /// Adds the exception's message to the log after the failure line.
        /// </summary>
        public bool LogsErrorMessage { get; init; }
    }
}
