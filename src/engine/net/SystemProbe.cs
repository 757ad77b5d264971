using System.Net.NetworkInformation;

namespace Slingpop.Engine.Net;

/// <summary>The machine's real network. Asking the system is slow, so a worker thread keeps the answer fresh.</summary>
public sealed class SystemProbe : INetworkProbe, IDisposable
{
    const int PingLimitMilliseconds = 1000;
    static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.5);

    readonly Timer _refresher;
    volatile bool _isAvailable = IsNetworkAvailable();

    public SystemProbe() =>
        _refresher = new Timer(_ => _isAvailable = IsNetworkAvailable(), null, RefreshInterval, RefreshInterval);

    public Reachability Reachability => _isAvailable ? Reachability.LocalNetwork : Reachability.NotReachable;

    public Task<int> Ping(string host) => Task.Run(() => MeasureRoundTrip(host));

    public void Dispose() => _refresher.Dispose();

    static async Task<int> MeasureRoundTrip(string host)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, PingLimitMilliseconds);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : INetworkProbe.NoAnswer;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return INetworkProbe.NoAnswer;
        }
    }

    static bool IsNetworkAvailable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell may well be online; a request will find out.
            return true;
        }
    }
}
