/*
 * Runs inside one game session: Measure lets Busiest survey the numbered levels, then replaces the
 * game's PlayFrame hook and replays the chosen level's stored throw. The hook plays and draws each
 * frame but takes samples only while isTiming is set, which happens around single steps of the
 * measured flights. After each of those steps the bare loop draws as many sprites as there are
 * live renderers. Run turns the collected samples into figures.
 */
namespace Slingpop.Tools;

/// <summary>
/// Finds the level that has the most renderers while its ball flies, then times its frames in flight, in turns with a bare
/// loop that draws as many sprites, and counts their garbage and any full collection.
/// </summary>
static class FlightBenchmark
{
    const int WarmUpFlights = 3;
    const int MeasuredFlights = 8;

    // Long enough for the busiest part of any throw, short enough to survey every level.
    const int SurveyFrames = 90;
    /// <summary>
    /// In game time; it ends the loop for a ball that never comes to rest.
    /// </summary>
    const double LongestFlight = 12;

    public static IEnumerable<Figure> Run()
    {
        var result = default(Result);
        Play.InPlace(PlainThrow.Options, game => result = Measure(game));
        var (level, renderers, frames, garbage, collections) = result;
        yield return new(
            $"median frame in flight, level {level}, {renderers} renderers ({frames.Drawing.Median:0.00} ms drawing)",
            frames.Whole.Median, "ms", Mark.AtMostTimesReference(1.5))
        { Reference = frames.Bare.Median };
        // The mean stands in the label because a few frames with large allocations would not move
        // the median.
        yield return new($"garbage of the median frame in flight (mean {garbage.Average():0} B)", Median(garbage), "B",
            Mark.AtMost(2048));
        yield return new($"full collections during {MeasuredFlights} levels", collections, "", Mark.AtMost(0));
    }

    record struct Result(string Level, int Renderers, FrameSamples Frames, List<long> Garbage, int Collections);

    sealed record FrameSamples(Samples Whole, Samples Drawing, Samples Bare);

    static Result Measure(GameDriver game)
    {
        using var frame = new CpuFrame();
        var (busiest, renderers) = Busiest(game);

        var frames = new FrameSamples(new(), new(), new());
        // The room is reserved up front so that growing the list does not add garbage that could
        // bring on a full collection.
        var garbage = new List<long>(capacity: 10_000);
        var isTiming = false;
        game.PlayFrame = play =>
        {
            if (!isTiming)
            {
                play();
                frame.Draw();
                return;
            }
            // Made once, so that the timing itself leaves no garbage.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = TimeProvider.System.GetTimestamp();
            play();
            var played = TimeProvider.System.GetTimestamp();
            frame.Draw();
            frames.Whole.Add(TimeProvider.System.GetElapsedTime(start));
            frames.Drawing.Add(TimeProvider.System.GetElapsedTime(played));
            // Counts what this thread allocated while playing and drawing, not what other threads
            // did.
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        };
        // The level has to be up before the bare loop is made, because OverFrame takes the picture
        // now in the frame as its background.
        GoTo(game, busiest);
        // The camera's size is half the height of its view, so the frame's height is divided by
        // twice that. A size of 5 would give 960 / 10 = 96 pixels per unit.
        using var bare = BareSpriteLoop.OverFrame(frame.Pixels, frame.Pixels.Height / (2 * Camera.Main.OrthographicSize));

        var collections = 0;
        for (var flight = 0; flight < WarmUpFlights + MeasuredFlights; flight++)
        {
            var level = GoTo(game, busiest);
            // Read after the level has loaded, so a collection caused by loading is not charged to
            // the flight.
            var fullCollections = GC.CollectionCount(2);
            // The throw cannot be null here, as Busiest passes over levels without one.
            var (angle, pull) = game.Levels.Read(busiest).Throw!.Value;
            game.Aim(angle, pull);
            game.Release();
            WaitForFlight(game, level);

            var isMeasured = flight >= WarmUpFlights;
            var start = Time.Game;
            while (IsInFlight(level) && Time.Game - start < LongestFlight)
            {
                // Set for this one step only, so frames spent on loading, aiming and waiting leave
                // no samples.
                isTiming = isMeasured;
                game.Step();
                isTiming = false;
                // The warm-up flights run the bare loop too, so that neither side is timed while its code is compiled.
                var count = LiveRenderers();
                if (isMeasured)
                    frames.Bare.Time(() => bare.Draw(count));
                else
                    bare.Draw(count);
            }
            if (isMeasured)
                collections += GC.CollectionCount(2) - fullCollections;
        }
        return new(busiest, renderers, frames, garbage, collections);
    }

    /// <summary>
    /// Throws each level's stored throw and keeps the highest count seen in a single frame. It
    /// starts at -1 so that even a count of 0 registers, and a result still below 0 means that no
    /// ball flew.
    /// </summary>
    static (string Entry, int Renderers) Busiest(GameDriver game)
    {
        var (busiest, most) = ("", -1);
        // GoTo parses the entry as a number, so other entries are left out. With numeric order and
        // a strict comparison, the lowest level wins a tie.
        foreach (var entry in game.Levels.Entries.Where(entry => int.TryParse(entry, out _)).OrderBy(int.Parse))
        {
            if (game.Levels.Read(entry).Throw is not { } aim)
                continue;
            var level = GoTo(game, entry);
            game.Throw(aim.Angle, aim.Pull);
            WaitForFlight(game, level);
            for (var i = 0; i < SurveyFrames && IsInFlight(level); i++)
            {
                game.Step();
                if (LiveRenderers() is var count && count > most)
                    (busiest, most) = (entry, count);
            }
        }
        return most >= 0 ? (busiest, most) : throw new InvalidOperationException("No level had a ball in flight.");
    }

    /// <summary>
    /// Adds the level and the views on show to a timeout, which by itself would not tell what stood
    /// in the way.
    /// </summary>
    static LevelBehaviour GoTo(GameDriver game, string entry)
    {
        try
        {
            return game.GoToLevel(int.Parse(entry));
        }
        catch (TimeoutException error)
        {
            throw new InvalidOperationException($"Level {entry} did not come, with {Nav.Panel.ActivePanelView} and "
                + $"{Nav.Popup.ActiveView} up: {error.Message}", error);
        }
    }

    /// <summary>
    /// Also ends when the level is completed, since a quick win could otherwise leave it waiting
    /// for a flight that is already over. The callers' loops then run no frame.
    /// </summary>
    static void WaitForFlight(GameDriver game, LevelBehaviour level) =>
        game.RunUntil(() => IsInFlight(level) || level.IsCompleted, limit: 1);

    /// <summary>
    /// A missing ball or body fails the pattern and counts as not in flight; so does a kinematic
    /// body, which physics does not move.
    /// </summary>
    static bool IsInFlight(LevelBehaviour level) =>
        level is { IsRunning: true, IsCompleted: false } && BallManager.Instance.MainBall is { Rigidbody.IsKinematic: false };

    static int LiveRenderers() => Scene.FindAll<Renderer>().Count(renderer => renderer.IsRunning);

    /// <summary>
    /// For an even number of values this is the upper of the middle two: 1, 2, 3, 4 gives 3. An
    /// empty list throws.
    /// </summary>
    static double Median(List<long> values) => values.Order().ElementAt(values.Count / 2);
}
