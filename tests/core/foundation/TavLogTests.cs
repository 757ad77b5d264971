/*
 * Checks which lines TavLog passes on, and in which channel and form, for a named and a nameless
 * log.
 */
namespace Slingpop.Tests;

public class TavLogTests
{
    [Fact]
    public void Lines_at_or_above_the_level_are_written_but_only_in_developer_mode() => Play.Empty(static game =>
    {
        var (shop, nameless) = (new TavLog("Shop", DebugLevels.Warning), new TavLog(null, DebugLevels.None));
        shop.Error("unheard");

        App.IsDeveloperMode = true;
        shop.Info("dropped");
        shop.Warning("low", "Buy");
        shop.Error("broke");
        nameless.Debug("detail");
        nameless.Info("news");

        // Level None lets even debug lines through; they go to the warning channel with a tag of
        // their own. A null name leaves out its brackets.
        Assert.Equal(
            [
                (LogChannel.Warning, "[Shop] [Buy]: low"), (LogChannel.Error, "[Shop] : broke"),
                (LogChannel.Warning, "[DEBUG] : detail"), (LogChannel.Info, ": news"),
            ],
            game.Log);
    });
}
