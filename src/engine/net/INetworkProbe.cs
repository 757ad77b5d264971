namespace Slingpop.Engine.Net;

/// <summary>Tells how the network is doing, without ever making its caller wait.</summary>
public interface INetworkProbe
{
    const int NoAnswer = -1;

    Reachability Reachability { get; }

    /// <summary>The round trip to the host in milliseconds, or <see cref="NoAnswer"/>. The task never fails.</summary>
    Task<int> Ping(string host);
}
