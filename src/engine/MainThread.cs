using System.Collections.Concurrent;

namespace Slingpop.Engine;

/// <summary>Brings the results of background work, and every <c>await</c> in game code, back into the frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly FrameContext Context = new();

    /// <summary>Runs the action in the next frame, before the updates. May be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Makes the calling thread the game's until the scope ends.</summary>
    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(Context);
        return scope;
    }

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the next frame, so that a loop of awaits cannot hold this one.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Guarded.Call(action);
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
