/*
 * Takes both pictures after a single step of a fresh game, before anything has had time to move
 * on.
 */
namespace Slingpop.Tools;

/// <summary>What a new player sees first.</summary>
static class StartShots
{
    public static IEnumerable<ShotScript> All =>
    [
        new("start", static (game, shots) =>
        {
            game.Step();
            shots.Take("first-screen");
            shots.TakeWide("first-screen-wide");
        }),
    ];
}
