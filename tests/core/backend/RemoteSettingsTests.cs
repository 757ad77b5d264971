/*
 * Checks settings that the server can change remotely: how a typed value is read from JSON, and
 * how cached settings and those in the initialize reply follow each other. The cache is JSON text
 * in the "settings" preference and is applied at the start, even offline. A usable reply updates
 * the live values and replaces that text.
 */
using System.Globalization;
using TavrinGM;
using TavrinGM.RemoteSettings;

namespace Slingpop.Tests;

public class RemoteSettingsTests
{
    const string Values = """
        { "digits": "12", "fraction": 12.5, "quarter": 0.25, "quarterText": "0.25", "nan": "NaN", "loud": "TRUE", "one": 1,
          "nothing": null, "mixed": [1, "2", "x", null, {}] }
        """;

    [Fact]
    public void Values_are_read_through_their_text_whatever_the_culture() =>
        Play.Fresh(BackendAlone.Options with { Remote = Values }, static game =>
        {
            // In this culture the dot separates groups, so a culture-bound parse would not read
            // "0.25" as a quarter.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            game.StartBackend();

            // The fallback 9 is for a missing key alone. A key that exists but does not read as an
            // int, such as 12.5 or null, gives 0.
            Assert.Equal([12, 0, 0, 9], Read("digits fraction nothing absent", static key => new RemoteInt(key, 9).Value));
            Assert.Equal([0.25f, 0.25f, 1, 0], Read("quarter quarterText one nan", static key => new RemoteFloat(key, 9).Value));
            // The number 1 is not a true value: it gives false although the fallback is true.
            Assert.Equal([true, false], Read("loud one", static key => new RemoteBool(key, true).Value));
            Assert.Equal(["0.25", "", null], Read("quarter nothing absent", static key => new RemoteString(key, null).Value));
            // Items that do not read as an int are dropped one by one, which leaves 1 and 2 of
            // five. A value that is no array gives the fallback whole.
            Assert.Equal([1, 2], TavGm.RemoteSettings.GetArray("mixed", [9]));
            Assert.Equal([9], TavGm.RemoteSettings.GetArray("digits", [9]));
        });

    [Fact]
    public void Fresh_settings_follow_the_cached_ones_and_a_key_they_lack_keeps_its_value() =>
        Play.Scripted(BackendAlone.Options with { IsOffline = true }, static (game, server) =>
        {
            Prefs.SetString("settings", """{ "changed": 1, "dropped": 1 }""");
            server["/initialize"] = ScriptedReply.Registration("""{ "settings": "{\"changed\":2}" }""");
            RemoteInt changed = new("changed", 0), dropped = new("dropped", 0);
            List<int> updates = [];
            changed.ValueUpdated += () => updates.Add(changed);
            var boots = 0;
            TavGmControllerBase.Initialized += () => boots++;

            game.StartBackend();
            game.Network.IsOnline = true;
            game.Run(2);

            // The value updates twice, to 1 from the cache and to 2 from the reply, but the game
            // boots once. The dropped key keeps 1 in the running game although the stored text no
            // longer has it.
            Assert.Equal([1, 2], updates);
            Assert.Equal((1, 1), (dropped.Value, boots));
            Assert.Equal("""{"changed":2}""", Prefs.GetString("settings"));
        });

    /// <summary>
    /// Settings must arrive as a string that itself holds a JSON object. A missing member, a bare
    /// object, an array or broken text leaves the cached 5 in place, both live and stored.
    /// </summary>
    [Theory]
    [InlineData("{}", 5)]
    [InlineData("""{ "settings": { "trial": 6 } }""", 5)]
    [InlineData("""{ "settings": "[6]" }""", 5)]
    [InlineData("""{ "settings": "oops" }""", 5)]
    [InlineData("""{ "settings": "{\"trial\":6}" }""", 6)]
    public void A_reply_without_usable_settings_still_lets_the_game_boot_and_keeps_the_cached_ones(string members, int expected) =>
        Play.Scripted(BackendAlone.Options, (game, server) =>
        {
            Prefs.SetString("settings", """{ "trial": 5 }""");
            server["/initialize"] = ScriptedReply.Registration(members);

            game.StartBackend();

            Assert.Equal(expected, new RemoteInt("trial", 1).Value);
            Assert.Equal(expected, ((long?)Json.ParseObject(Prefs.GetString("settings"))?["trial"]));
        });

    /// <summary>
    /// Select is lazy, so the settings are read when the assertion walks the result. Keys are split
    /// at spaces and cannot contain one.
    /// </summary>
    static IEnumerable<T> Read<T>(string keys, Func<string, T> read) => keys.Split(' ').Select(read);
}
