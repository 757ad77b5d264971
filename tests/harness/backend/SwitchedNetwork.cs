using Slingpop.Engine.Net;

namespace Slingpop.Harness;

/// <summary>A network that a test can take away. While it is away, requests fail and the game sees no connection.</summary>
public sealed class SwitchedNetwork : INetworkProbe
{
    public bool IsOnline { get; set; } = true;

    /// <summary>Null for a ping that is never answered.</summary>
    public int? PingMilliseconds { get; set; } = 0;

    public Reachability Reachability => IsOnline ? Reachability.LocalNetwork : Reachability.NotReachable;

    public Task<int> Ping(string host) => PingMilliseconds is { } time
        ? Task.FromResult(IsOnline ? time : INetworkProbe.NoAnswer)
        : new TaskCompletionSource<int>().Task;
}
