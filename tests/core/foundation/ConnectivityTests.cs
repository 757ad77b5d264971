/*
 * Checks the connection watcher and its ping on a simulated network whose state and reply time the
 * test sets. Initialize starts the watching, so the listeners are attached before it; a ping hands
 * its result to a callback some frames later.
 */
using TavrinUtils;

namespace Slingpop.Tests;

public class ConnectivityTests
{
    [Fact]
    public void Each_change_is_told_within_a_second_and_a_waiting_action_runs_at_the_first_connection_only() =>
        Play.Empty(new PlayOptions { IsOffline = true }, static game =>
        {
            List<string> heard = [];
            InternetConnectionController.StatusChanged += isOnline => heard.Add($"{isOnline}");
            InternetConnectionController.DoAfterConnectionAvailable(() => heard.Add("action"));
            InternetConnectionController.Initialize();

            // The first false matches the offline start and is not announced. Listeners hear a
            // change before the waiting action runs, and the second connection does not run that
            // action again.
            foreach (var isOnline in new[] { false, true, false, true })
            {
                game.Network.IsOnline = isOnline;
                game.Run(1.05);
            }

            Assert.Equal(["True", "action", "False", "True"], heard);
        });

    [Fact]
    public void Only_a_ping_answered_in_a_tenth_of_a_second_succeeds() => Play.Empty(static game =>
    {
        List<bool> results = [];
        foreach (var time in new int?[] { 40, 101, -1, null })
        {
            game.Network.PingMilliseconds = time;
            InternetConnectionController.PingGoogle(results.Add);
            InternetConnectionController.PingGoogle(static _ => Assert.Fail("A second ping ran beside the first."));
            // The ping must be over before the next round, because one started beside it is
            // refused without a callback.
            game.Run(0.2);
        }

        Assert.Equal([true, false, false, false], results);
    });
}
