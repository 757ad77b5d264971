using Slingpop.Desktop;
using Slingpop.Engine.Devices;
using Slingpop.StandIns;
using TavrinServices;

namespace Slingpop.Tests;

public class SettingsTests
{
    [Fact]
    public void A_settings_file_changes_only_what_it_names()
    {
        var shipped = SettingsReader.FromFile(null);

        Assert.Equal(shipped.Window, SettingsReader.FromJson("""{ "window": {} }""").Window);
        Assert.Equal(RendererChoice.Cpu, SettingsReader.FromJson("""{ "window": { "renderer": "cpu" } }""").Window.Renderer);
    }

    [Fact]
    public void Each_member_reaches_its_own_place_in_the_records()
    {
        var settings = SettingsReader.FromJson("""
            {
              "device": { "platform": "ios", "appIdentifier": "org.example.pop" },
              "backend": { "gameId": 7, "appStoreUrl": "https://apps.example/" },
              "ads": {
                "environment": "test",
                "adUnitKeys": [{ "appIdentifier": "a", "platform": "android", "environment": "test", "gameId": "g" }],
                "ccpa": { "autoConsent": false, "locations": ["CA"] },
                "iosPrivacyPolicyLink": "https://privacy.example/",
                "noFillErrors": [1]
              },
              "placeholderAds": { "load": "noFill", "playSeconds": 0.5, "show": "neverStart" },
              "attribution": { "developerKey": "key" }
            }
            """);

        Assert.Equal(new DeviceSettings(DevicePlatform.Ios, "org.example.pop"), settings.Device);
        Assert.Equal((7, "https://apps.example/"), (settings.Backend.GameId, settings.Backend.AppStoreUrl));
        Assert.Equal(TavAd.AdEnvironment.Test, settings.Ads.Environment);
        var unit = Assert.Single(settings.Ads.AdUnitKeys);
        Assert.Equal(("a", DevicePlatform.Android, TavAd.AdEnvironment.Test, "g"), (unit.AppIdentifier, unit.Platform, unit.Environment, unit.GameId));
        Assert.Equal((false, "CA"), (settings.Ads.Ccpa.AutoConsent, Assert.Single(settings.Ads.Ccpa.Locations)));
        Assert.Contains("DE", settings.Ads.Gdpr.Locations);
        Assert.Equal(("https://privacy.example/", 1), (settings.Ads.IosPrivacyPolicyLink, Assert.Single(settings.Ads.NoFillErrors)));
        Assert.Equal(new PlaceholderAdSettings(LoadOutcome.NoFill, 0.5f, ShowOutcome.NeverStart, 0.5f), settings.PlaceholderAds);
        Assert.Equal("key", settings.Attribution.DeveloperKey);
    }

    [Fact]
    public void A_settings_path_that_is_missing_or_a_folder_is_refused_in_one_line()
    {
        using var folder = new DataFolder();
        var missing = Path.Combine(folder.Path, "none.json");
        Assert.StartsWith($"Cannot read the settings file \"{missing}\": ",
            Assert.Throws<StartupException>(() => SettingsReader.FromFile(missing)).Message);
        Assert.Equal($"Cannot read the settings file \"{folder.Path}\": it is a folder.",
            Assert.Throws<StartupException>(() => SettingsReader.FromFile(folder.Path)).Message);
    }

    [Theory]
    [InlineData("""{ "window": { "rendrer": "cpu" } }""", "no setting \"window.rendrer\"")]
    [InlineData("""{ "window": { "renderer": 7 } }""", "\"window.renderer\" must be a text")]
    [InlineData("""{ "window": { "renderer": "crayon" } }""", "\"window.renderer\" cannot take that value")]
    [InlineData("""{ "window": { "renderer": "1" } }""", "\"window.renderer\" cannot take that value")]
    [InlineData("""{ "backend": { "gameId": 1.5 } }""", "\"backend.gameId\" cannot take that value")]
    [InlineData("""{ "ads": { "noFillErrors": [509, "x"] } }""", "\"ads.noFillErrors[1]\" cannot take that value")]
    [InlineData("""{ "ads": { "adUnitKeys": [{ "platform": "ios" }] } }""", "\"ads.adUnitKeys[0].appIdentifier\" cannot take")]
    [InlineData("""{ "window": null }""", "\"window\" must be an object")]
    [InlineData("""{ "window": {}, "window": {} }""", "window")]
    [InlineData("{\n\"window\": ", "line 2")]
    [InlineData("[]", "must be a JSON object")]
    public void A_bad_settings_file_is_refused_in_one_line_that_names_the_fault(string json, string fault)
    {
        var message = Assert.Throws<StartupException>(() => SettingsReader.FromJson(json, "mine.json")).Message;

        Assert.StartsWith("mine.json: ", message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }
}
