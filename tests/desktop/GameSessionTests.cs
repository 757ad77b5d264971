using Slingpop.Desktop;

namespace Slingpop.Tests;

public class GameSessionTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Level_0-Tutorial.json|Level_x.json|Level_01.json|Level_1001.json|notes.txt")]
    public void A_start_without_a_numbered_level_file_is_refused(string files) => Play.Empty(game =>
    {
        var levels = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "levels")).FullName;
        foreach (var file in files.Split('|', StringSplitOptions.RemoveEmptyEntries))
            File.WriteAllText(Path.Combine(levels, file), TestLevels.Column);
        var options = new SessionOptions(game.DataDirectory, SettingsReader.FromJson("{}")) { LevelDirectory = levels };

        Assert.Contains("No level can be played", Assert.Throws<StartupException>(() => new GameSession(options)).Message);
    });
}
