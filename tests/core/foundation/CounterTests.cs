/*
 * Checks the animated counters and the crystal reward by advancing simulated time and reading the
 * text shown. A new target takes over from the value on screen, and completion callbacks must all
 * arrive, even for a count that was replaced.
 */
namespace Slingpop.Tests;

public class CounterTests
{
    [Fact]
    public void Money_counts_evenly_for_half_a_second_from_whatever_it_shows() => Play.Empty(static game =>
    {
        var text = AddText();
        var money = text.Node.Add(new MoneyIndicator(text, text.Node));
        game.Step();
        Assert.Equal("", text.Value);

        money.InitializeValue(1234);
        Assert.Equal($"{1234:n0}", text.Value);

        money.UpdateValue(234);
        game.Run(0.25);
        // Half of the half second has passed, so half the way is done: 1234 - 500 = 734. The next
        // count starts from there and is at (734 + 934) / 2 = 834 after the same time.
        Assert.Equal("734", text.Value);

        money.UpdateValue(934);
        game.Run(0.25);
        Assert.Equal("834", text.Value);
        game.Run(1);
        Assert.Equal("934", text.Value);
    });

    [Fact]
    public void A_replaced_count_reports_back_when_its_successor_ends() => Play.Empty(static game =>
    {
        var (text, done) = (AddText(), new List<string>());
        var counter = new ScientificNumberAnimator(text, 0);

        counter.UpdateValue(800, 1, () => done.Add("first"));
        game.Run(0.5);
        Assert.Equal("400", text.Value);

        counter.UpdateValue(2_000_000, 1, () => done.Add("second"));
        game.Run(0.9);
        // Replacing the first count neither runs nor loses its callback: it waits until the second
        // count ends, and runs before that one's own.
        Assert.Empty(done);
        game.Run(0.2);
        Assert.Equal("2m", text.Value);

        // No frame runs here, so a count of zero length must be complete, callback included, by
        // the time the counter is disposed.
        counter.UpdateValue(5, 0, () => done.Add("instant"));
        counter.Dispose();
        Assert.Equal("5", text.Value);
        Assert.Equal(["first", "second", "instant"], done);
    });

    [Fact]
    public void Crystals_are_put_away_before_the_reward_is_credited_and_ended() => Play.Empty(static _ =>
    {
        var (crystal, calls) = (new Node("Crystal") { LocalPosition = Vector3.One }, new List<string>());

        new MovingCrystalAnimator([crystal], new Node("Target"), 1)
            .Move(() => calls.Add($"credit {crystal.IsActive}"), () => calls.Add("end"));

        // The crystal is already inactive when the reward is credited, and both callbacks have run
        // by the time Move returns.
        Assert.Equal(["credit False", "end"], calls);
        Assert.Equal(Vector3.Zero, crystal.LocalPosition);
    });

    /// <summary>
    /// The text starts as "unset" so that a test can tell an empty text written by the counter from
    /// an untouched one.
    /// </summary>
    static Text AddText() => Scene.Add(new Node("Counter")).Add(new Text("unset", 40));
}
