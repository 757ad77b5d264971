/*
 * Checks how level files are read, from faulty JSON to the places of the balloons. The first test
 * calls LevelFormat directly on a file it writes, while the other two play whole games on levels
 * built by TestLevels. There the outcome is read from the running game: its level entry, its log
 * and its balloon nodes.
 */
using Slingpop.Content;
using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Each piece is wrapped by Of into an otherwise sound level, so the fault lies in the piece.
    /// The place is a JSON path, except for the lone brace, which breaks the JSON itself and is
    /// placed by line. The value 1e40 is valid JSON but beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "walls" }""", "$.pieces[0]", "walls")]
    [InlineData("""{ "at": [0, 0] }""", "$.pieces[0]", "no \"kind\"")]
    [InlineData("""{ "kind": "balloons", "at": [0, 0], "colour": "red" }""", "$.pieces[0]", "colour")]
    [InlineData("""{ "kind": "balloons", "at": [0, 0, 0] }""", "$.pieces[0].at", "[x, y]")]
    [InlineData("""{ "kind": "balloons", "at": [0, 1e40] }""", "$.pieces[0].at", "between")]
    [InlineData("""{ "kind": "balloons" }""", "$.pieces[0]", "Place 1 to")]
    [InlineData("""{ "kind": "balloons", "grid": { "centre": [0, 0], "columns": 9999, "rows": 9999 } }""", "$.pieces[0]", "9999")]
    [InlineData("""{ "kind": "bomb", "grid": { "centre": [0, 0], "columns": 2, "rows": 1, "spacing": 1e40 } }""", "$", "between")]
    [InlineData("""{ "kind": "wall", "points": [[1, 1], [1, 1]] }""", "$.pieces[0]", "at least 2")]
    [InlineData("""{ "kind": "picture", "centre": [0, 0], "rows": ["rx"] }""", "$.pieces[0].rows", "letters")]
    [InlineData("null", "$.pieces", "null")]
    [InlineData("""{ "kind": "picture", "centre": [0, 0], "rows": ["..."] }""", "$.pieces", "balloons to pop")]
    [InlineData("{", "line 1", "")]
    public void A_faulty_file_is_refused_with_the_place_and_the_fault(string piece, string place, string fault)
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.Path, "level.json");
        File.WriteAllText(path, Of(piece));

        var message = Assert.Throws<LevelFormatException>(() => LevelFormat.ReadFile(path)).Message;

        Assert.Contains(place, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_faulty_level_is_named_once_and_skipped() => Play.Fresh(Playing(["{", Column]), static game =>
    {
        // Level 1 is asked for twice, yet the log may hold just one error about it, and the game
        // has to end up on level 2.
        game.GoToLevel(1);
        game.GoToLevel(1);

        Assert.Equal("2", game.LevelEntry());
        Assert.Single(
            game.Log, line => line.Channel == LogChannel.Error && line.Text.StartsWith("Level_1.json is skipped: line 1"));
    });

    [Fact]
    public void Formations_place_their_balloons_and_a_mirror_doubles_only_those_off_the_axis() => Play.Fresh(Playing(
    [
        Of("""
            { "kind": "balloons", "row": { "from": [0, 7], "to": [4, 7], "count": 3 }, "mirror": true },
            { "kind": "balloons", "ring": { "centre": [0, 3], "radius": 2, "count": 4 } },
            { "kind": "picture", "centre": [0, -1], "rows": ["r.r", "g"], "spacing": 2 }
            """),
    ]), static game =>
    {
        // Rounded, so that small float errors in the computed places do not count. The list is
        // compared in order, piece by piece.
        var spots = game.WaitForLevel().Node.FindAllInChildren<BalloonBehaviour>()
            .Select(balloon => Vector2.Round(balloon.Node.PositionXY));
        // The row puts 3 balloons at x 0, 2 and 4, and the mirror adds -2 and -4 but no second one
        // at 0. The ring starts on the right and runs counterclockwise. In the picture a dot
        // leaves a gap, and the shorter row "g" is centred by itself, at x 0.
        Assert.Equal(
            [
                new(0, 7), new(2, 7), new(4, 7), new(-2, 7), new(-4, 7),
                new(2, 3), new(0, 5), new(-2, 3), new(0, 1),
                new(-2, 0), new(2, 0), new(0, -2),
            ],
            spots);
    });
}
