/*
 * Gives each test a running server of its own, with its settings and database in a temporary
 * folder and its time set by the test. Start stops any earlier server, writes settings if given,
 * starts a new one on the same folder and signs in a device; stored data thus outlives a restart.
 * Post fills in the fields that a path needs through Form, sends them through Send and insists on
 * status 200. Stored reads the database directly, beside the server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Slingpop.LocalBackend;

namespace Slingpop.Tests;

/// <summary>A local server on a scratch folder and a hand-set clock, spoken to over HTTP as the game's client would.</summary>
public abstract class LocalServerRig : IAsyncLifetime
{
    /// <summary>
    /// Contains the characters that separate form fields, so it matches only if it is escaped and
    /// decoded properly.
    /// </summary>
    protected const string SecretKey = "a key & its = signs";
    protected const int GameId = 7;

    /// <summary>
    /// Keeps loopback requests away from any proxy set on the machine.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly HandSetClock clock = new();
    LocalServer? server;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("slingpop-backend-").FullName;
    protected string SettingsPath => Path.Combine(Folder, "backend.json");
    protected string DataPath => Path.Combine(Folder, "backend.db");
    protected ConcurrentQueue<string> Problems { get; } = [];
    protected string BaseUrl => server?.BaseUrl ?? throw new InvalidOperationException("The server is not running.");
    protected DateTimeOffset Now { get => clock.Now; set => clock.Now = value; }

    /// <summary>The player of the last <see cref="Initialize"/>.</summary>
    protected long PlayerId { get; set; }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // The server goes first, so that it no longer uses the files in the folder when that is
        // deleted.
        await Stop();
        http.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Starts or restarts the server, and then the game.</summary>
    protected async Task<JsonNode> Start(string? settings = null)
    {
        // Two servers must not share one folder. With null settings, the backend.json of an
        // earlier start stays in force.
        await Stop();
        if (settings is not null)
            File.WriteAllText(SettingsPath, settings);
        server = await LocalServer.StartAsync(new()
        {
            DataDirectory = Folder,
            SecretKey = SecretKey,
            GameId = GameId,
            Clock = clock,
            ReportProblem = Problems.Enqueue,
        });
        // The same device each time, so a restart comes back to the same player.
        return await Initialize("device-1");
    }

    protected async Task Stop()
    {
        if (server is not null)
            await server.DisposeAsync();
    }

    protected async Task<JsonNode> Initialize(string deviceId)
    {
        var reply = await Post("/tracker/initialize", ("deviceId", deviceId));
        // Later forms carry this id, so signing in another device switches the player for the
        // requests that follow.
        PlayerId = (long)reply.At("playerId");
        return reply;
    }

    protected async Task<JsonNode> Post(string path, params (string Name, string? Value)[] fields)
    {
        var (status, reply) = await Send(HttpMethod.Post, path, Form(path, fields));
        Assert.Equal(HttpStatusCode.OK, status);
        return reply;
    }

    /// <summary>
    /// Returns the status unchecked, so that a test can examine a refusal; even then the body must
    /// be JSON other than null.
    /// </summary>
    protected async Task<(HttpStatusCode Status, JsonNode Reply)> Send(HttpMethod method, string path, HttpContent? content)
    {
        // The base address ends in the tracker path, while callers pass full paths such as
        // "/leaderboard/getRankingList", so that part is taken off first.
        using var request = new HttpRequestMessage(method, BaseUrl.Replace("/tracker", "") + path) { Content = content };
        // Otherwise the refusal of an oversized body races with the sending of it.
        request.Headers.ExpectContinue = true;
        using var response = await http.SendAsync(request);
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync());
        return (response.StatusCode, Assert.IsAssignableFrom<JsonNode>(reply));
    }

    /// <summary>The fields that every form of the path has, with the given ones set, or removed by a null.</summary>
    protected FormUrlEncodedContent Form(string path, params (string Name, string? Value)[] fields)
    {
        // Before the first sign-in the player id is 0.
        var form = new Dictionary<string, string?> { ["gameId"] = $"{GameId}", ["playerId"] = $"{PlayerId}" };
        if (path.StartsWith("/tracker"))
            (form["clientApiVersion"], form["secretKey"]) = ("1.2", SecretKey);
        if (path.EndsWith("/initialize"))
        {
            (form["platform"], form["environment"], form["userAge"], form["lang"]) = ("0", "3", "0", "English");
            (form["deviceModel"], form["deviceOs"], form["clientVersion"]) = ("Desk", "Linux", "1.5");
        }
        // Given fields come last and so override the defaults: ("secretKey", null) sends a tracker
        // form without its key.
        foreach (var (name, value) in fields)
            form[name] = value;
        return new(form.Where(field => field.Value is not null));
    }

    /// <summary>The stored rows that a query finds, each with its columns joined by "|".</summary>
    protected List<string> Stored(string query)
    {
        // Without pooling, disposal really closes the file, which would otherwise stay open and
        // could block the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={DataPath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(query, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        // A database null becomes empty text, so 7, NULL and "a" give "7||a".
        while (reader.Read())
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }

    /// <summary>
    /// Only the time of day is set by hand; timers and timestamps taken from this provider still
    /// run in real time.
    /// </summary>
    sealed class HandSetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
