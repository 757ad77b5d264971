using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Slingpop.LocalBackend;

/// <summary>A small game-master server on a free loopback port, for playing without the outside service.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    const int AnyFreePort = 0;
    const int MaxRequestBytes = 1024 * 1024;
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    readonly WebApplication host;
    readonly Database database;
    readonly Lazy<Task> stopping;

    LocalServer(WebApplication host, Database database)
    {
        this.host = host;
        this.database = database;
        stopping = new(() => Task.Run(StopAsync));
        BaseUrl = host.Urls.Single() + Router.TrackerPath;
    }

    /// <summary>The address to give the client. It ends in "/tracker".</summary>
    public string BaseUrl { get; }

    /// <summary>Starts the server on worker threads. Fails when the data folder or the loopback address is unusable.</summary>
    public static Task<LocalServer> StartAsync(LocalServerOptions options) => Task.Run(() => OpenAsync(options));

    /// <summary>Lets running requests finish, then closes the port and the data. Safe to block on from any thread.</summary>
    public ValueTask DisposeAsync() => new(stopping.Value);

    static async Task<LocalServer> OpenAsync(LocalServerOptions options)
    {
        Directory.CreateDirectory(options.DataDirectory);

        // The first level waits for this server, so its slow steps run side by side.
        var opening = Task.Run(() => DatabaseFile.Open(options.DataDirectory, options.ReportProblem));
        var loading = Task.Run(() => SettingsFile.Load(options.DataDirectory, options.ReportProblem));
        var host = BuildHost();
        try
        {
            var database = await opening;
            host.Run(new Router(options, await loading, database).ServeAsync);
            await host.StartAsync();
            return new LocalServer(host, database);
        }
        catch
        {
            await host.DisposeAsync();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }
    }

    static WebApplication BuildHost()
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime>(new GuestLifetime());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, AnyFreePort);
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        return builder.Build();
    }

    async Task StopAsync()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await host.StopAsync(grace.Token);
        await host.DisposeAsync();
        database.Dispose();
    }
}
