/*
 * Gives the game one BackendAccess, whichever backend answers it. Without a backend URL the
 * constructor starts a local server in the background and passes on its address as a task; with
 * one, it checks the address and finds a key for it. Bad input throws from the constructor, while
 * a local server that fails to start only logs the problem and yields an empty address. Dispose
 * ends whatever the constructor started.
 */
using System.Security.Cryptography;
using Slingpop.Engine.Net;
using Slingpop.LocalBackend;
using TavrinGM;
using TavrinUtils;

namespace Slingpop.Desktop;

/// <summary>The backend of one run: the outside server that the flags name, or else the local one, started here.</summary>
public sealed class BackendLink : IDisposable
{
    public const string SecretKeyVariable = "SLINGPOP_SECRET_KEY";

    const string TrackerPath = "/tracker";
    const int SecretKeyLength = 64;

    readonly Task<LocalServer?>? _localServer;
    readonly SystemProbe? _systemProbe;

    /// <summary>
    /// Returns without waiting for the local server. Bad flags or settings are a <see cref="StartupException"/>.
    /// </summary>
    public BackendLink(SessionOptions options)
    {
        var settings = options.Settings.Backend;
        CheckIdentity(settings);
        if (options.BackendUrl is null)
        {
            // A fresh key of 64 hex digits for each run. The server and the access must get this
            // same string, so it is made once, before either.
            var secretKey = RandomNumberGenerator.GetHexString(SecretKeyLength);
            _localServer = StartLocalServer(options.DataDirectory, settings.GameId, secretKey);
            Access = CreateAccess(AddressOf(_localServer), secretKey, settings);
            return;
        }

        var address = ParseAddress(options.BackendUrl);
        Access = CreateAccess(Task.FromResult(address.AbsoluteUri), OutsideSecretKey(options), settings);
        if (address.IsLoopback)
            return;
        // Reached only with an outside backend on another machine; the local server and a loopback
        // address return earlier and leave the network probe as it was.
        Network.Probe = _systemProbe = new SystemProbe();
        InternetConnectionController.PingAddress = settings.PingAddress;
    }

    public BackendAccess Access { get; }

    public void Dispose()
    {
        _systemProbe?.Dispose();
        // Result waits for a start that is still under way, so a server that comes up late is
        // stopped too. It does not throw for a failed start, which ends as null.
        _localServer?.Result?.DisposeAsync().AsTask().Wait();
    }

    static void CheckIdentity(BackendSettings settings)
    {
        if (settings.GameId <= 0)
            throw new StartupException("The setting \"backend.gameId\" must be a whole number above 0.");
        if (TavGmConfig.ParseVersion(Device.AppVersion) is null)
            throw new StartupException($"The app version \"{Device.AppVersion}\" must be a decimal number, such as 1.2.");
    }

    // The messages leave the address out, since a bad one may hold a password.
    static Uri ParseAddress(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || !Web.IsSafeAddress(address))
            throw new StartupException("--backend takes an https address, or a plain http one on this machine.");
        // The match is exact at the end of the path: "/api/tracker" passes, while "/tracker/" and
        // "/Tracker" are refused.
        var endsInTracker = address.AbsolutePath.EndsWith(TrackerPath, StringComparison.Ordinal);
        if (!endsInTracker || address is not { UserInfo: "", Query: "", Fragment: "" })
            throw new StartupException($"--backend takes a base address that ends in \"{TrackerPath}\" and names no user.");
        return address;
    }

    static string OutsideSecretKey(SessionOptions options)
    {
        // The environment variable wins over the settings file. An empty value counts as not set
        // in both places.
        if (options.ReadVariable(SecretKeyVariable) is { Length: > 0 } given)
            return given;
        return options.Settings.Backend.SecretKey is { Length: > 0 } key
            ? key
            : throw new StartupException($"--backend needs a secret key: set {SecretKeyVariable} or \"backend.secretKey\".");
    }

    /// <summary>
    /// The URL is a task because the local server's address is known only once it runs; an outside
    /// address comes as a task already completed.
    /// </summary>
    static BackendAccess CreateAccess(Task<string> trackerUrl, string secretKey, BackendSettings settings) => new()
    {
        TrackerUrl = trackerUrl,
        GameId = settings.GameId,
        SecretKey = secretKey,
        AndroidStoreUrl = settings.AndroidStoreUrl,
        AppStoreUrl = settings.AppStoreUrl,
    };

    static async Task<LocalServer?> StartLocalServer(string dataDirectory, int gameId, string secretKey)
    {
        var options = new LocalServerOptions
        {
            DataDirectory = dataDirectory,
            SecretKey = secretKey,
            GameId = gameId,
            Clock = Time.Clock,
            ReportProblem = Report,
        };
        try
        {
            var server = await LocalServer.StartAsync(options).ConfigureAwait(false);

            // The first request would otherwise wait for its connection and for the code that carries it: some 60 ms.
            await Web.GreetAsync(new Uri(server.BaseUrl)).ConfigureAwait(false);
            return server;
        }
        catch (Exception error)
        {
            // Whatever the cause, the game plays on as it does when any backend is down.
            Report($"The local backend cannot start: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A failed start becomes an empty address rather than a faulted task, so whoever awaits the
    /// URL gets no exception from it.
    /// </summary>
    static async Task<string> AddressOf(Task<LocalServer?> server) => (await server.ConfigureAwait(false))?.BaseUrl ?? "";

    /// <summary>
    /// Posted because the server's start can continue on a pool thread, and the log is to be
    /// written from the main one.
    /// </summary>
    static void Report(string problem) => MainThread.Post(() => EngineLog.Error(problem));
}
