/*
 * Builds small levels from JSON text and photographs one mechanic in each. Script makes two levels
 * from the same pieces, the first plain and the second with an introduction, and takes three
 * pictures across them. Level joins the introduction, the shared arena and the pieces into one
 * level, so each fragment must carry exactly the commas that the joined text needs. The last
 * script builds its single level directly, because it needs remote settings that Script does not
 * take.
 */
namespace Slingpop.Tools;

/// <summary>Every mechanic in a level of its own: at rest, highlighted, and in action under a throw straight up.</summary>
static class MechanicShots
{
    /// <summary>
    /// Two pieces that go first in every level's list, leaving the middle free for the mechanic.
    /// There is no comma at the end, because Level adds the one that follows.
    /// </summary>
    const string Arena = """
        { "kind": "wall", "points": [[-1.5, -7.6], [-4.8, -6], [-4.8, 5.5], [0, 7.4]], "mirror": true, "round": 1 },
        { "kind": "balloons", "points": [[-3.6, -4.4], [-3.6, -3.2]], "mirror": true }
        """;

    /// <summary>
    /// Ends in a comma because Level puts it straight before "ball". It names the bomb in every
    /// script, whatever pieces the level holds.
    /// </summary>
    const string Introduction = """ "introduces": { "mechanics": ["bomb"], "text": "Something new!" }, """;

    /// <summary>
    /// Each Script call gives a name, the seconds from throw to picture, and one or more pieces
    /// parted by commas. The seconds are fitted to where the pieces lie, from 0.5 for the spring to
    /// 1.2 for the cut, so moving a piece can mean changing its time as well, or the action is
    /// missed.
    /// </summary>
    public static IEnumerable<ShotScript> All =>
    [
        Script("tough", 0.6, """{ "kind": "tough", "row": { "from": [-2, 1], "to": [2, 1], "count": 3 }, "hits": 3 }"""),
        Script("bomb", 0.68, """
            { "kind": "bomb", "at": [0, 1.5] }, { "kind": "balloons", "ring": { "centre": [0, 1.5], "radius": 2, "count": 10 } }
            """),
        Script("breakable", 0.65, """
            { "kind": "breakable", "points": [[-2, 0], [2, 0]] }, { "kind": "breakable", "points": [[-2, 2], [2, 2]], "hits": 2 },
            { "kind": "breakable", "arc": { "centre": [0, 2], "radius": 3, "from": 30, "to": 150 }, "hits": 3 }
            """),
        Script("goo", 0.7, """
            { "kind": "goo", "points": [[2, 1], [-2, 1]] }, { "kind": "goo", "points": [[-3.5, 0], [-3.5, 4]], "mirror": true }
            """),
        Script("door", 0.7, """
            { "kind": "door", "points": [[-2.4, 3], [-0.2, 3]], "mirror": true, "slide": [-2, 0], "plate": [0, 1],
              "plateAngle": 270 }
            """),
        Script("shutter", 0.7, """
            { "kind": "shutter", "points": [[-1.4, -2], [1.4, -2]], "slide": [2.8, 0], "wire": [[-2, 0], [2, 0]],
              "opens": [[-2, 4], [2, 4]] }
            """),
        Script("blades", 0.75, """
            { "kind": "thorns", "points": [[-1, 5], [-4, 4]], "mirror": true }, { "kind": "saw", "at": [-3, 0], "mirror": true },
            { "kind": "thorns", "points": [[-4, -2], [-1.8, -2]], "cuts": "ball", "mirror": true },
            { "kind": "saw", "at": [0, 1.5], "radius": 0.5, "cuts": "ball" }, { "kind": "multiplier", "at": [0, -3], "balls": 4 }
            """),
        Script("cut", 1.2, """{ "kind": "saw", "at": [0, 0], "cuts": "ball" }"""),
        Script("zones", 0.8, """
            { "kind": "gravity", "at": [0, 2], "size": [3, 5], "angle": 0 },
            { "kind": "wind", "at": [2.8, -0.8], "size": [2, 3], "angle": 110 },
            { "kind": "booster", "at": [0, -1] }, { "kind": "booster", "at": [-3, -1], "angle": 45, "redirects": true }
            """),
        Script("spring", 0.5, """
            { "kind": "spring", "at": [0, 1], "angle": 260 }, { "kind": "spring", "at": [3, 0], "mirror": true },
            { "kind": "hint", "at": [3, 0.2], "text": "Springs launch the blade!" }
            """),
        Script("multiplier", 0.6, """{ "kind": "multiplier", "at": [0, -1], "balls": 3 }"""),
        Script("blocks", 0.8, """
            { "kind": "blocks", "grid": { "centre": [0.2, 1], "columns": 3, "rows": 2, "spacing": 0.9 }, "floats": true },
            { "kind": "wall", "points": [[-4, 2], [-2, 2]] },
            { "kind": "blocks", "points": [[-3, 2.6], [-3, 3.42]], "sharp": true }
            """),
        Script("rope", 1.0, """
            { "kind": "rope", "at": [0.3, 6], "to": [1.2, 3] },
            { "kind": "rope", "at": [-2.5, 5], "to": [-2.5, 2], "holds": "block" },
            { "kind": "rope", "at": [0.3, -2], "to": [0.9, 1], "holds": "balloon", "color": "pink" }
            """),
        Script("moving", 0.7, """
            { "kind": "mover", "pieces": [{ "kind": "thorns", "points": [[-1, 5], [1, 5]] }] },
            { "kind": "rotator", "at": [0, 1], "pieces": [
              { "kind": "wall", "points": [[-1.2, 1], [1.2, 1]] },
              { "kind": "balloons", "ring": { "centre": [0, 1], "radius": 2.4, "count": 8 } }] }
            """),
        // The longest line that introduces a mechanic, between the buttons that the map and the missions add.
        new("mechanic-lesson-beside-buttons", static (game, shots) =>
        {
            // The introduction is on the first level here, so there is no move to level 2 and no
            // throw.
            game.WaitForLevel();
            game.Run(0.6);
            shots.Take("long");
        })
        {
            // The two remote settings bring in the map and mission buttons that the text has to
            // fit between.
            Options = new()
            {
                Levels = [Level(LongIntroduction, """{ "kind": "bomb", "at": [0, 1.5] }""")],
                Remote = """{ "isMapActive": true, "isMissionActive": true }""",
            },
        },
    ];

    /// <summary>
    /// Kept as long as the longest real introduction; a shorter text would no longer test the fit.
    /// It ends in a comma for the same reason as Introduction.
    /// </summary>
    const string LongIntroduction =
        """ "introduces": { "mechanics": ["bomb"], "text": "Purple goo stops your blade dead. Then it slides." }, """;

    /// <param name="action">The seconds from the throw to the picture of it.</param>
    static ShotScript Script(string name, double action, string pieces) => new($"mechanic-{name}", (game, shots) =>
    {
        // The game opens on the first level of the list, the plain one, so this picture shows the
        // pieces without an introduction.
        game.WaitForLevel();
        shots.Take("resting");
        // Level 2 has the same pieces and adds the introduction, so the highlight is the
        // difference between the two pictures. The throw is then made on this level.
        game.GoToLevel(2);
        game.Run(0.3);
        shots.Take("highlighted");
        game.Throw(90);
        game.Run(action);
        shots.Take("action");
    })
    {
        // The order matters: the steps above take the first as the plain level and the second as
        // the introduced one.
        Options = new()
        {
            Levels = [Level("", pieces), Level(Introduction, pieces)],
        },
    };

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double ones insert a value. An
    /// empty introduction leaves a level that starts at "ball", and pieces such as a bomb and a
    /// ring of balloons become the third and fourth items of the list.
    /// </summary>
    static string Level(string introduction, string pieces) =>
        $$"""{ {{introduction}} "ball": [0, -5.4], "pieces": [{{Arena}}, {{pieces}}] }""";
}
