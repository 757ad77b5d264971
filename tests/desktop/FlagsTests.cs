using Slingpop.Desktop;

namespace Slingpop.Tests;

public class FlagsTests
{
    [Fact]
    public void Every_flag_is_read() => Assert.Equal(
        new Flags("saves", "mine.json", "https://example.org/tracker", new WindowSize(540, 960), IsDeveloperMode: true),
        Flags.Parse(
            "--data-dir saves --settings mine.json --backend https://example.org/tracker --size 540x960 --dev".Split(' ')));

    [Fact]
    public void Without_flags_the_data_goes_to_the_users_own_folder()
    {
        var flags = Flags.Parse([]);

        Assert.True(Path.IsPathRooted(flags?.DataDirectory));
        Assert.True(flags is { SettingsFile: null, Size: null, IsDeveloperMode: false });
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 540x99999999999", "540x960")]
    public void A_bad_flag_is_refused_with_a_hint(string commandLine, string hint) =>
        Assert.Contains(hint, Assert.Throws<StartupException>(() => Flags.Parse(commandLine.Split(' '))).Message);

    [Theory]
    [InlineData(1920, 1040)]
    [InlineData(1366, 728)]
    [InlineData(1080, 2400)]
    public void The_first_window_fits_the_monitor_in_the_games_shape(int width, int height)
    {
        var size = WindowSize.Fitting(width, height);

        Assert.InRange(Math.Max((double)size.Width / width, (double)size.Height / height), 0.8, 0.95);
        Assert.Equal(9.0 / 16, (double)size.Width / size.Height, tolerance: 0.002);
    }
}
