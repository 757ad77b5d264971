using TavrinGM;
using TavrinGM.RemoteSettings;

namespace Slingpop.Tests;

/// <summary>The client against the real local backend, over loopback HTTP.</summary>
public class LocalBackendPlayTests
{
    [Fact]
    public void A_restart_is_the_same_player_and_an_offline_one_plays_on_the_cached_settings()
    {
        using var folder = new DataFolder();
        var options = new PlayOptions { DataDirectory = folder.Path };
        List<long> playerIds = [];

        Play.Fresh(options with { Remote = """{ "trial": 7 }""" }, game =>
        {
            var trial = new RemoteInt("trial", 1);
            game.WaitForBackend();
            Assert.Equal((7, true), (trial.Value, TavGm.Config.IsFirstSession));
            Assert.True(new RemoteBool("isBombMechanic", false).Value);
            playerIds.Add(TavGm.PlayerId);
        });
        Play.Fresh(options with { Remote = """{ "trial": 8 }""", IsOffline = true }, game =>
        {
            var trial = new RemoteInt("trial", 1);
            game.WaitForRemoteSettings();
            Assert.Equal((7, TavGm.InitializationStatus.WaitingToConnectInternet), (trial.Value, TavGm.Status));

            game.Network.IsOnline = true;
            game.WaitForBackend();
            Assert.Equal((8, false), (trial.Value, TavGm.Config.IsFirstSession));
            playerIds.Add(TavGm.PlayerId);
        });

        Assert.Equal(playerIds[0], playerIds[1]);
    }
}
