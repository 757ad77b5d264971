/*
 * Plays one level twice, with the failure count at 2 and then at 5, and photographs each powerup
 * from its offer to the moment it works. Claiming starts a video, which has to be watched before
 * the powerup is on the ball. The throw at 90 degrees goes straight up, between the two groups of
 * balloons.
 */
namespace Slingpop.Tools;

/// <summary>Both powerups: on offer, on the resting ball, and at work.</summary>
static class PowerupShots
{
    const string Level = """
        {
          "idea": "Balloons off the ball's way", "sky": "day", "difficulty": "easy", "ball": [0, -5.4],
          "pieces": [
            { "kind": "wall", "points": [[-1, -7.6], [-4.6, -6.6], [-4.6, 4.6], [0, 7.2]], "mirror": true },
            { "kind": "picture", "centre": [-3, 1], "rows": ["ry", "gb", "po", "ry"], "spacing": 1.2 },
            { "kind": "picture", "centre": [3, 1], "rows": ["ry", "gb", "po", "ry"], "spacing": 1.2 }
          ]
        }
        """;

    public static IEnumerable<ShotScript> All =>
        [new("powerups", Play) { Options = new() { Levels = [Level], Remote = """{ "isPowerupActive": true }""" } }];

    static void Play(GameDriver game, Photographer shots)
    {
        game.WaitForLevel();
        foreach (var (offer, failures) in new[] { ("first", 2), ("second", 5) })
        {
            // Has to be set before the level loads: nothing else here brings the offer up.
            LevelBehaviour.FailCount = failures;
            game.GoToLevel(1);
            game.Run(0.6);
            shots.Take($"{offer}-offer");
            shots.TakeWide($"{offer}-offer-wide");
            game.Tap("PowerupPopup/ClaimButton");
            game.WatchVideo();
            game.Run(1);
            shots.Take($"{offer}-claimed");
            game.Throw(90);
            game.Run(0.5);
            shots.Take($"{offer}-thrown");
            game.Run(0.28);
            shots.Take($"{offer}-at-work");
        }
    }
}
