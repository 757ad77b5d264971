using Slingpop.Desktop;
using Slingpop.Engine.Devices;
using Slingpop.Engine.Net;

namespace Slingpop.Tests;

public class BackendLinkTests
{
    [Theory]
    [InlineData("http://games.example/tracker", "key", 1, "1.0", "https")]
    [InlineData("http://localhost.games.example/tracker", "key", 1, "1.0", "https")]
    [InlineData("/tracker", "key", 1, "1.0", "https")]
    [InlineData("https://games.example/", "key", 1, "1.0", "/tracker")]
    [InlineData("https://games.example/tracker?x=/tracker", "key", 1, "1.0", "/tracker")]
    [InlineData("https://games.example/tracker", "", 1, "1.0", "SLINGPOP_SECRET_KEY")]
    [InlineData(null, "", 0, "1.0", "gameId")]
    [InlineData(null, "", -1, "1.0", "gameId")]
    [InlineData(null, "", 1, "1.2.3", "1.2.3")]
    public void A_start_that_could_not_work_or_would_expose_the_key_is_refused(
        string? url, string key, int gameId, string version, string hint) =>
        Play.Empty(game =>
        {
            Device.AppVersion = version;
            var settings = SettingsReader.FromJson($$"""{ "backend": { "gameId": {{gameId}} } }""");
            var options = new SessionOptions(game.DataDirectory, settings) { BackendUrl = url, ReadVariable = _ => key };

            Assert.Contains(hint, Assert.Throws<StartupException>(() => new BackendLink(options)).Message);
        });

    [Theory]
    [InlineData("http://127.0.0.1:8080/tracker", "given", "given", false)]
    [InlineData("https://games.example/v2/tracker", null, "from the file", true)]
    public void Only_a_backend_on_another_machine_makes_the_real_network_count(
        string url, string? given, string key, bool isOutside) =>
        Play.Empty(game =>
        {
            var settings = SettingsReader.FromJson("""{ "backend": { "secretKey": "from the file" } }""");
            var options = new SessionOptions(game.DataDirectory, settings) { BackendUrl = url, ReadVariable = _ => given };
            using var link = new BackendLink(options);

            Assert.Equal((key, isOutside), (link.Access.SecretKey, Network.Probe is SystemProbe));
            Assert.DoesNotContain(key, options.ToString());
        });
}
