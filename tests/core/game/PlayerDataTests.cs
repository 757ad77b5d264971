/*
 * Checks the player's saved values on an otherwise empty game: defaults, wallet limits and the
 * stored form of collections. Each test goes through `Load`, which initialises the stats before
 * handing out the `PlayerData` instance.
 */
namespace Slingpop.Tests;

public class PlayerDataTests
{
    [Fact]
    public void Every_property_reads_a_stat_of_its_own_kind() => Play.Empty(static _ =>
    {
        var player = Load();
        // The static `Instance` property is filtered out, leaving those that should match the
        // stats one to one.
        var properties = typeof(PlayerData).GetProperties().Where(property => property.GetMethod is { IsStatic: false });

        // `ToList` forces each getter to run, so one that throws fails the test.
        Assert.Equal(PlayerData.Stats.Count, properties.Select(property => property.GetValue(player)).ToList().Count);
        Assert.Equal((1, 0), (player.PlayerLevel, player.CurrencyAmount));
        Assert.Equal((2, -1), (player.KeyLevelInterval, player.LeaderboardLeagueIndex));
        Assert.True(player.SoundEnabled && player.HapticEnabled);
    });

    [Fact]
    public void The_wallet_stops_at_both_ends_and_announces_every_write() => Play.Empty(static _ =>
    {
        var player = Load();
        var seen = new List<int>();
        PlayerData.OnCurrencyAmountChanged += () => seen.Add(player.CurrencyAmount);

        // The event comes even though the clamped value is still 0, and 100 + `int.MaxValue` stops
        // at the top instead of wrapping to a negative.
        player.CurrencyAmount = -5;
        player.AddCurrency(100);
        player.AddCurrency(int.MaxValue);

        Assert.Equal([0, 100, int.MaxValue], seen);
    });

    [Fact]
    public void Collections_changed_in_place_are_saved_with_enums_as_numbers() => Play.Empty(static _ =>
    {
        // Writing through the indexer never calls a property setter, so the save at quit has to
        // pick the change up.
        Load().MechanicIntroductionTutorialDict[MechanicType.Rope] = true;
        PlayerStats.OnAppQuit();

        Assert.Equal("""{"_keys":[10],"_values":[true]}""", Prefs.GetString("MechanicIntroductionTutorials"));
    });

    static PlayerData Load()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        return PlayerData.Instance;
    }
}
