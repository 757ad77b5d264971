/*
 * Scripts that photograph levels being played: the tutorial, one whole win, the hints and a
 * variant look. They steer the game by aiming, releasing and running it until a condition holds,
 * so a picture follows an event in play and not a guessed time. The conditions rely on the levels
 * themselves, so editing a level can leave a script waiting for something that no longer happens.
 */
namespace Slingpop.Tools;

/// <summary>The level loop, from the tutorial on.</summary>
static class LevelShots
{
    public static IEnumerable<ShotScript> All =>
    [
        new("tutorial", static (game, shots) =>
        {
            game.WaitForLevel();
            game.Run(0.5);
            shots.Take("hand");
            game.Aim(70);
            shots.Take("aiming");
            game.Aim(270);
            game.Release();
            // The hold lesson is recognised by the game stopping its time scale, whenever in the
            // flight that comes.
            game.RunUntil(() => Time.Scale == 0);
            game.Run(0.5);
            shots.Take("hold-lesson");
            game.Aim(90);
            game.Run(0.4);
            shots.Take("rethrow");
        }),
        new("level", static (game, shots) =>
        {
            game.GoToLevel(3);
            shots.Take("resting");
            shots.TakeWide("resting-wide");
            var (angle, pull) = game.Levels.Read(game.LevelEntry()).Throw.GetValueOrDefault();
            game.Aim(angle, pull);
            shots.Take("aiming");
            game.Release();
            // Waits for more than three pops: a level of 12 balloons must be down to 8.
            game.RunUntil(() => game.Level().BalloonCount < game.Level().InitialBalloonCount - 3);
            game.Step(4);
            shots.Take("popping");
            // Needs the stored throw to collect a key; the win is awaited only after this picture.
            game.RunUntil(() => PlayerData.Instance.CollectedKeyCount > 0);
            game.Run(0.95);
            shots.Take("key");
            game.RunUntil(() => game.Level().IsCompleted);
            game.Run(0.6);
            shots.Take("won");
        }),
        new("hint", static (game, shots) =>
        {
            // The levels are those whose hints show these pieces; if the levels are reordered, the
            // numbers must follow or the pictures get the wrong names.
            foreach (var (level, name) in new[] { (14, "spring"), (21, "fan"), (35, "booster"), (49, "goal") })
            {
                game.GoToLevel(level);
                game.Run(0.5);
                shots.Take(name);
            }
        }),
        new("perspective", static (game, shots) =>
        {
            game.GoToLevel(4);
            game.WinLevel();
            game.Run(0.1);
            shots.Take("star-splashes-pink-walls");
        })
        {
            // All three settings apply to the whole script, so its single picture shows them
            // together.
            Options = new() { Remote = """{ "isOrtographicProjection": false, "wallColor": "pink", "isBalloonReactionSplash": false }""" },
        },
    ];
}
