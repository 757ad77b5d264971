using Slingpop.Content;

namespace Slingpop.Tests;

public class ShippedLevelTests
{
    // Starting a game costs far more than a throw, so each case plays a batch of levels.
    const int LevelsPerCase = 30;

    public static TheoryData<string> Batches =>
    [
        .. new LevelFolder(LevelFolder.ShippedDirectory).Entries.OrderBy(entry => entry.PadLeft(4, '0'), StringComparer.Ordinal)
            .Chunk(LevelsPerCase).Select(batch => string.Join(",", batch)),
    ];

    [Theory]
    [MemberData(nameof(Batches))]
    public void The_stored_throw_earns_three_stars(string entries) => Play.Fresh(PlainThrow.Options, game =>
    {
        game.WaitForLevel();
        Assert.All(entries.Split(','), entry =>
        {
            var stored = Assert.NotNull(game.Levels.Read(entry).Throw);
            Assert.Equal(StarInfo.Three, PlainThrow.Play(game, entry, stored, limit: 20).Stars);
        });
    });
}
