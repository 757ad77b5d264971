using Slingpop.Desktop;

namespace Slingpop.Tests;

public class GameSessionTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not a level|{ \"ball\": [0, 0] }")]
    public void A_start_without_a_level_that_can_be_read_is_refused(string contents) => Play.Empty(game =>
    {
        var levels = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "levels")).FullName;
        var files = contents.Split('|', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < files.Length; i++)
            File.WriteAllText(Path.Combine(levels, $"Level_{i + 1}.json"), files[i]);
        var options = new SessionOptions(game.DataDirectory, SettingsReader.FromJson("{}")) { LevelDirectory = levels };

        Assert.Contains("No level can be played", Assert.Throws<StartupException>(() => new GameSession(options)).Message);
    });
}
