using Changes = System.Collections.Generic.Dictionary<string, object?>;

namespace Slingpop.Engine.Storage;

/// <summary>
/// Carries changes to the save file, one background write at a time. Frames that end while the disk is busy or failing
/// go into the next write together, so the file always holds the state at the end of some frame.
/// </summary>
sealed class SaveQueue(SaveFolder folder) : IDisposable
{
    const double RetrySeconds = 1;

    readonly Changes _thisFrame = [];
    Changes _unwritten = [];
    (Changes Changes, Task<string?> Failure)? _write;
    double _retryTime;
    bool _isFailing;
    bool _isRecording = true;

    /// <param name="value">Null deletes the key.</param>
    public void Record(string key, object? value)
    {
        if (_isRecording)
            _thisFrame[key] = value;
    }

    public void StopRecording() => _isRecording = false;

    public void CommitFrame()
    {
        EndFrame();
        if (_write is { Failure.IsCompleted: false })
            return;
        FinishWrite();
        if (Time.Real >= _retryTime)
            BeginWrite();
    }

    public void Flush()
    {
        EndFrame();
        Drain();
    }

    public void Dispose()
    {
        Drain();
        folder.Dispose();
    }

    void EndFrame()
    {
        foreach (var (key, value) in _thisFrame)
            _unwritten[key] = value;
        _thisFrame.Clear();
    }

    void Drain()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

    void BeginWrite()
    {
        if (_unwritten.Count == 0)
            return;
        _write = (_unwritten, WriteInBackground(_unwritten));
        _unwritten = [];
    }

    Task<string?> WriteInBackground(Changes changes) =>
        Task.Run(() => folder.TryWrite(changes, out var failure) ? null : failure);

    void FinishWrite()
    {
        if (_write is not var (changes, task))
            return;
        _write = null;

        var failure = task.GetAwaiter().GetResult();
        if (failure is not null)
            KeepForRetry(changes, failure);
        _isFailing = failure is not null;
    }

    void KeepForRetry(Changes changes, string failure)
    {
        foreach (var (key, value) in changes)
            _unwritten.TryAdd(key, value);
        _retryTime = Time.Real + RetrySeconds;
        if (!_isFailing)
            EngineLog.Error($"Progress could not be saved; the game keeps trying. {failure}");
    }
}
