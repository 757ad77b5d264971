namespace Slingpop.Tests;

/// <summary>Small levels in which a throw's outcome is plain to see. The ball rests at (0, -5).</summary>
static class TestLevels
{
    /// <summary>A throw straight up pops all four; any other falls out of the level.</summary>
    public static string Column { get; } = Of("""{ "kind": "balloons", "row": { "from": [0, -2], "to": [0, 4], "count": 4 } }""");

    /// <summary>A throw straight up pops two of the four.</summary>
    public static string HalfInReach { get; } = Of("""{ "kind": "balloons", "points": [[0, 0], [0, 2], [5, 7], [-5, 7]] }""");

    /// <summary>The ball can neither leave its box nor reach the balloon.</summary>
    public static string Box { get; } = Of("""
        { "kind": "wall", "points": [[-2, -7], [2, -7], [2, -2], [-2, -2]], "closed": true }, { "kind": "balloons", "at": [0, 5] }
        """);

    public static string Of(string pieces, string members = "") =>
        $$"""{ {{members}} "ball": [0, -5], "throw": { "angle": 90, "pull": 1 }, "pieces": [{{pieces}}] }""";

    /// <summary>Plays these levels, with nothing but the result panel between them.</summary>
    public static PlayOptions Playing(string[] levels, string remote = "") => new()
    {
        Levels = levels,
        Remote = $$"""{ {{remote}} "leaderboardEnabled": false, "isPowerupActive": false }""",
    };
}
