/*
 * Checks that Web.GreetAsync returns without an exception when nobody listens or nobody answers,
 * and that it rejects the https address given here.
 */
using System.Net;
using System.Net.Sockets;
using Slingpop.Engine.Net;

namespace Slingpop.Tests;

public class WebTests
{
    [Fact]
    public async Task A_greeting_that_finds_no_server_or_a_silent_one_ends_quietly_and_soon()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Started and stopped only to learn a port number on which nothing listens.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var closedPort = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        await Web.GreetAsync(new Uri($"http://127.0.0.1:{closedPort}/tracker"));
        var greeting = Web.GreetAsync(new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/tracker"));
        // WhenAny gives back whichever task ends first, so a greeting slower than ten seconds
        // fails here.
        Assert.Same(greeting, await Task.WhenAny(greeting, Task.Delay(TimeSpan.FromSeconds(10))));
        await greeting;

        await Assert.ThrowsAsync<ArgumentException>(() => Web.GreetAsync(new Uri("https://games.example/tracker")));
    }
}
