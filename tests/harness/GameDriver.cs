using System.Runtime.CompilerServices;
using Slingpop.Desktop;
using Slingpop.Engine.Net;

namespace Slingpop.Harness;

/// <summary>One run of the game under stepped time, at sixty frames a second.</summary>
public sealed class GameDriver : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    static readonly TimeSpan LongestReplyWait = TimeSpan.FromSeconds(30);

    readonly List<(LogChannel Channel, string Text)> _log = [];
    readonly List<string> _exceptions = [];
    bool _hasQuit;

    internal GameDriver(PlayOptions options, string dataDirectory)
    {
        DataDirectory = dataDirectory;
        Time.Clock = Clock = new SteppedClock(options.StartTime);
        Chance.Seed(options.Seed);
        App.IsDeveloperMode = options.IsDeveloperMode;
        Engine.Net.Network.Probe = Network = new SwitchedNetwork { IsOnline = !options.IsOffline };
        EngineLog.Written += Record;

        // The first frame covers no time; after it, every frame covers the same.
        GameLoop.RunFrame();
    }

    public string DataDirectory { get; }

    public SteppedClock Clock { get; }

    public SwitchedNetwork Network { get; }

    public IReadOnlyList<(LogChannel Channel, string Text)> Log => _log;

    /// <summary>Plays each stepped frame; a benchmark wraps it to time the frame and draw it, as the window would.</summary>
    public Action<Action> PlayFrame { get; set; } = static frame => frame();

    /// <summary>Lets logged exceptions pass, for a test of what happens after one.</summary>
    public bool ToleratesExceptions { get; set; }

    public GameSession Session
    {
        get => field ?? throw new InvalidOperationException("An empty run has no session.");
        internal set;
    }

    public LevelFolder Levels => Session.Levels;

    internal ScriptedServer? Server { get; set; }

    /// <summary>
    /// A request is always answered in the frame after it was sent, unless a scripted server leaves it hanging.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitForReplies();
            Clock.Advance(FrameTime);
            PlayFrame(GameLoop.RunFrame);
            ThrowLoggedException();
        }
    }

    /// <summary>Plays for the given real seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime.TotalSeconds));

    public void RunUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + limit; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"Still not true after {limit} s of play: {what}");
        }
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        GameLoop.Quit();
        ThrowLoggedException();
    }

    /// <summary>Ends the run as a kill does: no quit handler runs, and only what finished frames saved is kept.</summary>
    public void Kill() => _hasQuit = true;

    public void Dispose() => EngineLog.Written -= Record;

    void WaitForReplies()
    {
        if (!AreRepliesIn() && !SpinWait.SpinUntil(AreRepliesIn, LongestReplyWait))
            throw new TimeoutException($"The backend left a request unanswered for {LongestReplyWait.TotalSeconds} s.");
    }

    bool AreRepliesIn() => Web.UnansweredCount == (Server?.HeldCount ?? 0);

    void Record(LogChannel channel, string text)
    {
        _log.Add((channel, text));
        if (channel == LogChannel.Exception)
            _exceptions.Add(text);
    }

    internal void ThrowLoggedException()
    {
        if (_exceptions.Count > 0 && !ToleratesExceptions)
            throw new InvalidOperationException($"The game logged an exception:\n{_exceptions[0]}");
    }
}
