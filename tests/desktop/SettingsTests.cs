using Slingpop.Desktop;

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

    [Theory]
    [InlineData("""{ "window": { "rendrer": "cpu" } }""", "no setting \"window.rendrer\"")]
    [InlineData("""{ "window": { "renderer": 7 } }""", "\"window.renderer\" must be a text")]
    [InlineData("""{ "window": { "renderer": "crayon" } }""", "\"window.renderer\" cannot take that value")]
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
