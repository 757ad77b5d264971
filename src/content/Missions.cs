/*
 * Turns a fixed table of designs into mission components and hands them to the controller that
 * sits with them on one node.
 */
namespace Slingpop.Content;

/// <summary>The missions that a day's few are drawn from.</summary>
static class Missions
{
    static readonly MissionData[] Designs =
    [
        new("pop-balloons", "Pop 200 balloons", 200),
        new("win-levels", "Win 10 levels", 10),
        new("earn-stars", "Earn 20 stars", 20),
        new("find-keys", "Find 3 keys", 3),
        new("bounce", "Bounce 100 times", 100),
        new("earn-coins", "Earn 900 coins", 900),
    ];

    public static Node Build()
    {
        // Made into an array because it is used twice: a lazy query would give the controller and
        // the node different missions.
        MissionBase[] missions = [.. Designs.Select(design => new MissionExample(design))];
        return new Node("Missions").With(new MissionController(missions)).With(missions);
    }
}
