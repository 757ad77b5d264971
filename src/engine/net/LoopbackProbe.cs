namespace Slingpop.Engine.Net;

/// <summary>The network of a game whose servers are on this machine: always there, and never sent a packet.</summary>
public sealed class LoopbackProbe : INetworkProbe
{
    public Reachability Reachability => Reachability.LocalNetwork;

    public Task<int> Ping(string host) => Task.FromResult(0);
}
