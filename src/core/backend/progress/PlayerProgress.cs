using System.Text.Json.Serialization;

namespace TavrinGM.Models;

/// <summary>The time spent on one step of the game while it is open; once finished, the sum of all like steps.</summary>
public sealed class PlayerProgress
{
    readonly RealStopwatch _stopwatch = new();

    [JsonPropertyName("stepName")]
    public required string StepName { get; init; }

    [JsonPropertyName("stepCount")]
    public int StepCount { get; set; }

    /// <summary>In whole seconds.</summary>
    [JsonPropertyName("stepDuration")]
    public int StepDuration { get; set; }

    /// <summary>1 for a step that succeeded, else 0.</summary>
    [JsonPropertyName("status")]
    public int Status { get; set; }

    /// <summary>Steps of one name and outcome are reported as one record.</summary>
    internal string RecordKey => $"{StepName}{Status}";

    public void Pause() => _stopwatch.Stop();

    public void Resume() => _stopwatch.Start();

    /// <summary>Moves the time on the stopwatch into the duration, and leaves the step paused.</summary>
    public void SaveDuration()
    {
        StepDuration += (int)Math.Round(_stopwatch.Elapsed.TotalSeconds);
        _stopwatch.Reset();
    }

    internal PlayerProgress Plus(PlayerProgress other) => new()
    {
        StepName = StepName,
        StepCount = StepCount + other.StepCount,
        StepDuration = StepDuration + other.StepDuration,
        Status = Status,
    };
}
