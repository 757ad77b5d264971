namespace Slingpop.Engine.Net;

/// <summary>
/// One request on its way. It ends inside a frame, on the main thread, and always with a <see cref="WebReply"/>.
/// </summary>
public sealed class WebCall
{
    readonly CancellationTokenSource _abort = new();
    readonly long _sentAt = Time.Clock.GetTimestamp();
    readonly long _sentInFrame = Time.FrameCount;
    readonly TimeSpan _timeout;
    WebReply? _reply;

    internal WebCall(Func<CancellationToken, Task<WebReply>> transfer, TimeSpan timeout)
    {
        _timeout = timeout;
        Transfer = Task.Run(() => transfer(_abort.Token));
    }

    public event Action<WebReply>? Completed;

    public bool IsDone => _reply is not null;

    public WebReply Reply => _reply ?? throw new InvalidOperationException("The request has not ended yet.");

    /// <summary>What a routine yields to go on when the request has ended.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal Task<WebReply> Transfer { get; }

    /// <summary>Ends the call when its answer is in or its time is up, but never in the frame that sent it.</summary>
    internal void Poll()
    {
        if (Time.FrameCount == _sentInFrame)
            return;
        if (Transfer.IsCompleted)
            End(Transfer.IsCompletedSuccessfully ? Transfer.Result : WebReply.Failure(DescribeFault()));
        else if (Time.Clock.GetElapsedTime(_sentAt) >= _timeout)
            TimeOut();
    }

    string DescribeFault() => Transfer.Exception?.GetBaseException().Message ?? "Request aborted";

    void TimeOut()
    {
        _ = _abort.CancelAsync();
        End(WebReply.Failure("Request timeout"));
    }

    void End(WebReply reply)
    {
        _reply = reply;
        if (Completed is { } listeners)
            Guarded.Call(reply, listeners);
    }
}
