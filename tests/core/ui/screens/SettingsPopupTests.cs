using static Slingpop.Tests.TestLevels;

namespace Slingpop.Tests;

public class SettingsPopupTests
{
    [Fact]
    public void A_switch_acts_at_once_follows_quick_taps_and_is_remembered_after_a_kill()
    {
        using var folder = new DataFolder();
        var options = Playing([Column]) with { DataDirectory = folder.Path };
        Play.Fresh(options, static game =>
        {
            OpenSettings(game);
            game.Tap("HapticSwitch");
            game.Tap("HapticSwitch");
            game.Tap("SoundSwitch");
            Assert.Equal(0, Audio.Volume);
            game.Run(0.7);
            AssertOnlyHapticsAreOn(game);
            game.Kill();
        });
        Play.Fresh(options, static game =>
        {
            OpenSettings(game);
            AssertOnlyHapticsAreOn(game);
            game.Tap("SoundSwitch");
            Assert.Equal(1, Audio.Volume);
        });
    }

    static void OpenSettings(GameDriver game)
    {
        game.WaitForLevel();
        game.Tap("SettingsButton");
        game.Run(0.4);
    }

    static void AssertOnlyHapticsAreOn(GameDriver game)
    {
        var (sound, haptics) = (game.Find("SoundSwitch").Get<SliderButton>(), game.Find("HapticSwitch").Get<SliderButton>());
        Assert.Equal((false, true), (PlayerData.Instance.SoundEnabled, PlayerData.Instance.HapticEnabled));
        Assert.Equal((0f, 1f), (sound.ActiveImage.FillAmount, haptics.ActiveImage.FillAmount));
        Assert.Equal((true, sound.NegativeTarget.AnchoredX), (sound.NegativePoint.IsLive, sound.NegativePoint.AnchoredX));
        Assert.Equal((true, haptics.ActiveTarget.AnchoredX), (haptics.PositivePoint.IsLive, haptics.PositivePoint.AnchoredX));
    }
}
