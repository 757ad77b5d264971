/*
 * Listens on a free loopback port and plays the far end of the game's tracker requests, one
 * request per connection. The constructor starts an accept loop, which hands each socket to its
 * own task. That task parses the form, queues it for the test to read, then looks up the reply for
 * its path and sends it, holds the connection or breaks it off. Tests run alongside these tasks,
 * so what they share sits in concurrent collections or an interlocked counter.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Slingpop.Harness;

/// <summary>
/// A real HTTP server on loopback that records every form and answers as a test says, however badly. Left alone, it
/// registers the player and accepts every report.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    public const string SecretKey = "scripted-key";

    const string TrackerPath = "/tracker";
    const string LengthHeader = "Content-Length:";

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly ConcurrentQueue<ReceivedForm> _received = new();
    /// <summary>
    /// Registration needs an entry of its own, since the fallback reply carries no player id.
    /// </summary>
    readonly ConcurrentDictionary<string, ScriptedReply> _replies = new() { ["/initialize"] = ScriptedReply.Registration() };
    int _heldCount;

    public ScriptedServer()
    {
        // Port 0 becomes a real port only once the listener has started, so the address must be
        // read after this.
        _listener.Start();
        BaseUrl = $"http://{_listener.LocalEndpoint}{TrackerPath}";
        _ = Task.Run(AcceptAll);
    }

    public string BaseUrl { get; }

    /// <summary>The requests that it is leaving to hang.</summary>
    public int HeldCount => Volatile.Read(ref _heldCount);

    /// <summary>The answer to every request for the path from now on, such as <c>server["/initialize"]</c>.</summary>
    public ScriptedReply this[string path]
    {
        get => _replies.GetValueOrDefault(path, ScriptedReply.Success);
        set => _replies[path] = value;
    }

    public List<ReceivedForm> Received(string path) => [.. _received.Where(form => form.Path == path)];

    /// <summary>
    /// The cancelled token ends the accept loop and also releases connections that are still being
    /// read or held.
    /// </summary>
    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    async Task AcceptAll()
    {
        while (!_closing.IsCancellationRequested)
            _ = Serve(await _listener.AcceptSocketAsync(_closing.Token));
    }

    // A fault here is the game hanging up, which ends this connection and nothing else.
    async Task Serve(Socket socket)
    {
        using var connection = socket;
        await using var stream = new NetworkStream(socket);
        var form = await ReadForm(new StreamReader(stream, Encoding.ASCII));
        // Recorded before any answer goes out, so a test that sees the game react can already find
        // the form.
        _received.Enqueue(form);

        var reply = this[form.Path];
        // Records compare by value: Hang and Reset share status 0 and differ only in their body
        // text.
        if (reply == ScriptedReply.Hang)
            await Hold(socket);
        else if (reply == ScriptedReply.Reset)
            socket.Close(timeout: 0);
        else
            await stream.WriteAsync(Encode(reply), _closing.Token);
    }

    async Task<ReceivedForm> ReadForm(StreamReader reader)
    {
        // "POST /tracker/initialize HTTP/1.1" gives "/tracker/initialize", which is stored as
        // "/initialize".
        var path = (await reader.ReadLineAsync(_closing.Token) ?? "").Split(' ')[1];
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync(_closing.Token) is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(header[LengthHeader.Length..])];
        }
        // ASCII decoding makes one char of each byte, so a buffer of Content-Length chars takes
        // exactly the body. Without that header the body stays empty.
        await reader.ReadBlockAsync(body, _closing.Token);
        return new ReceivedForm(path.Replace(TrackerPath, ""), new string(body));
    }

    async Task Hold(Socket socket)
    {
        Interlocked.Increment(ref _heldCount);
        try
        {
            // Completes when the game hangs up, and is cancelled by Dispose; either way the count
            // drops again.
            await socket.ReceiveAsync(new byte[1], _closing.Token);
        }
        finally
        {
            Interlocked.Decrement(ref _heldCount);
        }
    }

    static byte[] Encode(ScriptedReply reply)
    {
        var location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
        // The header counts bytes, not chars: "é" adds two.
        var length = Encoding.UTF8.GetByteCount(reply.Body);
        return Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {reply.Status} Scripted\r\nConnection: close\r\n{location}{LengthHeader} {length}\r\n\r\n{reply.Body}");
    }
}
