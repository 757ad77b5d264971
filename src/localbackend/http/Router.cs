/*
 * Maps each request path to an endpoint and turns the outcome into a status and a JSON body.
 * ServeAsync passes the request to AnswerAsync, which looks up the path, reads the form, checks
 * the game id and runs the endpoint inside a database transaction, so the reply is complete in
 * memory before any of it is sent. Checks refuse by throwing RefusedException, which AnswerAsync
 * turns into a status. The constructor fills the route table through Map methods that differ in
 * whether they check the secret key and who opens the reply object.
 */
using System.Net;
using System.Net.Mime;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Slingpop.LocalBackend;

/// <summary>Checks who is calling and runs the endpoint of the path, each request in a transaction of its own.</summary>
sealed class Router
{
    public const string TrackerPath = "/tracker";
    const string LeaderboardPath = "/leaderboard";
    const string ReturnCode = "ServerReturnCode";
    const int Accepted = 0;

    // The one code on which the client keeps its progress records and tries again.
    const int Rejected = -1;

    /// <summary>
    /// A tracker endpoint gets a reply whose object is already open and adds members to it; a
    /// leaderboard endpoint must write the whole JSON value.
    /// </summary>
    delegate void Endpoint(Request request, Utf8JsonWriter reply);

    /// <summary>
    /// Filled by the constructor and only read afterwards. Paths must match exactly, including
    /// case, and mapping the same path twice throws at construction.
    /// </summary>
    readonly Dictionary<string, Endpoint> endpoints = [];
    readonly LocalServerOptions options;
    readonly Database database;

    public Router(LocalServerOptions options, BackendSettings settings, Database database)
    {
        this.options = options;
        this.database = database;

        var players = new Players(database);
        var rewards = new RewardLedger(database);
        var seasons = new Seasons(database, settings, rewards);
        var leaderboards = new LeaderboardEndpoints(players, seasons, rewards, options.GameId);
        var registration = new Registration(players, settings, leaderboards);
        var reports = new Reports(database, players);

        MapTracker("/initialize", registration.Initialize);
        MapReport("/updatePlayerAdvertiserId", players.UpdateAdvertiserId);
        MapReport("/updatePlayerAppsFlyerAttributes", players.UpdateAttribution);
        MapReport("/updatePlayerPushAttributes", players.UpdatePushToken);
        MapReport("/updatePlayerAbTestAttributes", players.UpdateAbTest);
        MapReport("/updateSessionData", reports.AddSessions);
        MapReport("/updateSessionDataSuccess", reports.AcknowledgeSessions);
        MapReport("/updateSession", reports.AddLegacySession);
        MapReport("/updatePlayerProgress", reports.AddProgress);
        MapReport("/performance", reports.AddPerformance);
        MapLeaderboard("/refreshLeaderboardData", leaderboards.Refresh);
        MapLeaderboard("/getRankingList", leaderboards.GetRankings);
        MapLeaderboard("/increaseScore", leaderboards.IncreaseScore);
    }

    /// <summary>
    /// Status and headers must be set before the body, because the first write sends them. By then
    /// the transaction has ended, so a failed write undoes nothing.
    /// </summary>
    public async Task ServeAsync(HttpContext context)
    {
        var (status, body) = await AnswerAsync(context.Request);
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = MediaTypeNames.Application.Json;
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    /// <summary>
    /// The key check comes first, so a wrong key stops the request before the endpoint stores
    /// anything. If the endpoint throws, the half-written object is dropped with its buffer.
    /// </summary>
    void MapTracker(string path, Endpoint writeMembers) => endpoints.Add(TrackerPath + path, (request, reply) =>
    {
        CheckSecretKey(request);
        reply.WriteStartObject();
        reply.WriteNumber(ReturnCode, Accepted);
        writeMembers(request, reply);
        reply.WriteEndObject();
    });

    /// <summary>
    /// A report has nothing to send back: its reply is {"ServerReturnCode":0} unless the store
    /// method throws.
    /// </summary>
    void MapReport(string path, Action<Request> store) => MapTracker(path, (request, _) => store(request));

    // The protocol gives these forms no secret key: the player id is their only credential.
    void MapLeaderboard(string path, Endpoint endpoint) => endpoints.Add(LeaderboardPath + path, endpoint);

    async Task<(HttpStatusCode Status, ReadOnlyMemory<byte> Body)> AnswerAsync(HttpRequest http)
    {
        try
        {
            if (!endpoints.TryGetValue(http.Path.Value ?? "", out var endpoint))
                throw new RefusedException(HttpStatusCode.NotFound, "No such path.");
            // The clock is read once, after the form has arrived, so the steps of one request
            // agree on whether a season is over.
            var request = new Request(await ReadFormAsync(http), options.Clock.GetUtcNow());
            CheckGameId(request);
            // The reply is written inside the transaction because endpoints read and store data
            // while they write it.
            return (HttpStatusCode.OK, database.InTransaction(() => JsonWriting.ToUtf8(reply => endpoint(request, reply))));
        }
        catch (RefusedException refusal)
        {
            return (refusal.Status, Rejection(refusal.Message));
        }
        catch (Exception error)
        {
            // The exception's message goes to the host only; the client gets a fixed text.
            options.ReportProblem($"The local backend could not serve {http.Path}: {error.Message}");
            return (HttpStatusCode.InternalServerError, Rejection("The server failed."));
        }
    }

    static async Task<IFormCollection> ReadFormAsync(HttpRequest http)
    {
        if (!HttpMethods.IsPost(http.Method))
            throw new RefusedException(HttpStatusCode.MethodNotAllowed, "Only POST is served.");
        // Only the start is compared, so "; charset=UTF-8" may follow. A missing content type
        // yields null, which is not true, and is refused too.
        if (http.ContentType?.StartsWith(MediaTypeNames.Application.FormUrlEncoded, StringComparison.OrdinalIgnoreCase) != true)
            throw new RefusedException(HttpStatusCode.UnsupportedMediaType, "The body must be a URL-encoded form.");
        try
        {
            return await http.ReadFormAsync();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException)
        {
            // BadHttpRequestException is an IOException with a status of its own, such as 413 for
            // a body over the size limit; other read errors become 400.
            var status = error is BadHttpRequestException bad ? (HttpStatusCode)bad.StatusCode : HttpStatusCode.BadRequest;
            throw new RefusedException(status, "The form is too large or cannot be read.");
        }
    }

    void CheckGameId(Request request)
    {
        // Number refuses a missing or malformed id with 400; a well-formed id of another game gets
        // 403.
        if (request.Number<int>("gameId") != options.GameId)
            throw new RefusedException(HttpStatusCode.Forbidden, "Wrong game id.");
    }

    void CheckSecretKey(Request request)
    {
        // FixedTimeEquals takes the same time wherever two keys of equal length differ; keys of
        // unequal length simply compare as false.
        var given = Encoding.UTF8.GetBytes(request.Text("secretKey"));
        if (!CryptographicOperations.FixedTimeEquals(given, Encoding.UTF8.GetBytes(options.SecretKey)))
            throw new RefusedException(HttpStatusCode.Forbidden, "Wrong secret key.");
    }

    /// <summary>
    /// Starts a fresh buffer, giving for example {"ServerReturnCode":-1,"error":"No such path."}.
    /// </summary>
    static ReadOnlyMemory<byte> Rejection(string reason) => JsonWriting.ToUtf8(reply => reply.WriteObject(json =>
    {
        json.WriteNumber(ReturnCode, Rejected);
        json.WriteString("error", reason);
    }));
}
