namespace Slingpop.Engine.Net;

/// <summary>Form POSTs that never hold up a frame. Their time-outs run on the engine's clock.</summary>
public static class Web
{
    public const float DefaultTimeout = 60;

    // Where a reply is parsed inside a frame, its size is what keeps that frame short.
    const int MaxReplyBytes = 1024 * 1024;
    const int MaxLongReplyBytes = 16 * MaxReplyBytes;

    static readonly TimeSpan GreetingTimeout = TimeSpan.FromSeconds(1);

    static readonly List<WebCall> Calls = [];

    /// <summary>The requests still on the wire. A host that steps time waits on this, or its clock would outrun them.</summary>
    public static int UnansweredCount => Calls.Count(static call => !call.Transfer.IsCompleted);

    /// <summary>Sends the form. A bad address is not thrown but, like any other fault, comes back as the reply.</summary>
    public static WebCall Post(string address, WebForm form, float timeoutSeconds = DefaultTimeout) =>
        Send(TransferOf(address, form, MaxReplyBytes), timeoutSeconds);

    /// <summary>
    /// Sends the form, and reads the answer off the game's thread, for one too long to read inside a frame. When the call
    /// has ended well, the body has too: with what was read, or with what the reader threw.
    /// </summary>
    public static (WebCall Call, Task<T> Body) Post<T>(string address, WebForm form, float timeoutSeconds, Func<string, T> read)
    {
        var (transfer, body) = (TransferOf(address, form, MaxLongReplyBytes), new TaskCompletionSource<T>());
        return (Send(TransferAndRead, timeoutSeconds), body.Task);

        async Task<WebReply> TransferAndRead(CancellationToken abort)
        {
            var reply = await transfer(abort);
            try
            {
                if (reply.IsOk)
                    body.SetResult(read(reply.Text));
            }
            catch (Exception error)
            {
                body.SetException(error);
            }
            return reply;
        }
    }

    /// <summary>
    /// Sends an empty form to a server on this machine and reads whatever it answers, on worker threads, so that the first
    /// real request finds a connection open and the code that carries it ready. A fault is let pass: that request meets it.
    /// </summary>
    public static async Task GreetAsync(Uri server)
    {
        if (!server.IsLoopback)
            throw new ArgumentException("Only a server on this machine is greeted.", nameof(server));
        using var patience = new CancellationTokenSource(GreetingTimeout);
        try
        {
            await HttpTransport.PostAsync(server, [], MaxReplyBytes, patience.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
        }
    }

    /// <summary>Whether a form may go there: over https, or over plain http when it stays on this machine.</summary>
    public static bool IsSafeAddress(Uri address) =>
        address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback);

    internal static void DeliverReplies()
    {
        // By index, since a listener may send the next request.
        for (var i = 0; i < Calls.Count; i++)
            Calls[i].Poll();
        Calls.RemoveAll(static call => call.IsDone);
    }

    static WebCall Send(Func<CancellationToken, Task<WebReply>> transfer, float timeoutSeconds)
    {
        var call = new WebCall(transfer, TimeSpan.FromSeconds(timeoutSeconds));
        Calls.Add(call);
        return call;
    }

    static Func<CancellationToken, Task<WebReply>> TransferOf(string address, WebForm form, int maxReplyBytes)
    {
        // A backend that could not start has no address.
        if (address.Length == 0)
            return static _ => Task.FromResult(WebReply.Failure("No backend to send to"));
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsSafeAddress(uri))
            return static _ => Task.FromResult(WebReply.Failure("Not an https or loopback address"));
        if (Network.Probe.Reachability == Reachability.NotReachable)
            return static _ => Task.FromResult(WebReply.Failure("No network"));
        var fields = form.CopyFields();
        return abort => HttpTransport.PostAsync(uri, fields, maxReplyBytes, abort);
    }
}
