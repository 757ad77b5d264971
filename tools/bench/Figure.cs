namespace Slingpop.Tools;

/// <summary>One row of the benchmark's table.</summary>
sealed record Figure(string Measure, double Value, string Unit, Mark Mark)
{
    /// <summary>What the same work costs without the game, measured in the same run.</summary>
    public double? Reference { get; init; }

    public double? Ratio => Value / Reference;

    public bool IsMiss => !Mark.IsMetBy(this);
}
