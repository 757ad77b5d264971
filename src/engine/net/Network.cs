namespace Slingpop.Engine.Net;

/// <summary>The network that the game's servers are on: this machine, until the host says otherwise.</summary>
public static class Network
{
    public static INetworkProbe Probe { get; set; } = new LoopbackProbe();
}
