/*
 * Checks how the local server treats its settings file, by starting it with a given text and
 * reading the reply to the start. Start and SettingsPath come from the rig; a text handed to Start
 * is the file that the server reads. Sound files must shape the reply, and faulty ones must leave
 * one entry in Problems.
 */
namespace Slingpop.Tests;

public sealed class LocalSettingsFileTests : LocalServerRig
{
    [Fact]
    public async Task The_first_start_writes_the_shipped_settings_and_an_edit_is_served_by_the_next()
    {
        var reply = await Start();
        Assert.Equal("US", (string?)reply["countryCode"]);
        Assert.True((bool)reply.Nested("gameSettings").At("trackProgress"));
        Assert.Equal(300, (int)reply.Nested("settings").At("interstitialCooldown"));

        // The edit is made on the text that the first start wrote. If that text held no "green",
        // Replace would change nothing and the next assertion would fail.
        reply = await Start(File.ReadAllText(SettingsPath).Replace("\"green\"", "\"purple\""));
        Assert.Equal("purple", (string?)reply.Nested("settings")["wallColor"]);
        Assert.Empty(Problems);
    }

    [Fact]
    public async Task Members_left_out_of_the_file_keep_their_shipped_values()
    {
        // The comment and the trailing comma are not strict JSON, yet the file must load.
        const string edited = """
            { "countryCode": "se", "qualitySetting": null, // measured
              "gameSettings": { "appStoreId": "42" }, "remoteSettings": { "isMapActive": true, "levels": "3,1" }, }
            """;
        var reply = await Start(edited);

        Assert.Equal("SE", (string?)reply["countryCode"]);
        // A null in the file leaves the member out of the reply.
        Assert.False(reply.AsObject().ContainsKey("qualitySetting"));
        // The file's remoteSettings reach the client under the name "settings".
        var (game, remote) = (reply.Nested("gameSettings"), reply.Nested("settings"));
        Assert.Equal(("42", true), ((string?)game["appStoreId"], (bool)game.At("leaderboardEnabled")));
        Assert.Equal((true, "3,1"), ((bool)remote.At("isMapActive"), (string?)remote["levels"]));
        Assert.True((bool)remote.At("isRopeMechanic"));
        // The members left out are not written back into the file.
        Assert.Equal(edited, File.ReadAllText(SettingsPath));
        Assert.Empty(Problems);
    }

    [Theory]
    [InlineData("{ \"countryCode\": \"DE\",\n oops }", "Line 2")]
    [InlineData("[]", "must hold an object")]
    [InlineData("""{ "countryCode": "DE", "countryCode": "FR" }""", "countryCode")]
    [InlineData("""{ "countryCode": "Germany" }""", "\"countryCode\" must be")]
    [InlineData("""{ "countryCode": "DE", "remoteSettings": 3 }""", "\"remoteSettings\" must be an object")]
    [InlineData("""{ "gameSettings": { "trackProgress": "yes" } }""", "\"gameSettings.trackProgress\" must be true or false")]
    [InlineData("""{ "leaderboards": { "seasonMinutes": 0 } }""", "\"leaderboards.seasonMinutes\" must be")]
    [InlineData("""{ "leaderboards": { "world": { "rivals": 2.5 } } }""", "\"leaderboards.world.rivals\" must be")]
    [InlineData("""{ "leaderboards": { "seasonDays": 2 } }""", "no setting \"leaderboards.seasonDays\"")]
    public async Task A_faulty_file_is_reported_in_one_line_and_kept_while_the_shipped_one_serves(string file, string complaint)
    {
        var reply = await Start(file);

        var problem = Assert.Single(Problems);
        Assert.Contains(SettingsPath, problem);
        Assert.Contains(complaint, problem);
        Assert.DoesNotContain('\n', problem);
        // Several cases hold a valid "DE", so getting "US" shows that one fault discards the whole
        // file.
        Assert.Equal("US", (string?)reply["countryCode"]);
        Assert.Equal(file, File.ReadAllText(SettingsPath));
    }
}
