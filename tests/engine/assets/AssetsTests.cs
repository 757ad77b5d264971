/*
 * Checks the lookup of shipped files by name, the SVG art and how sprites are painted. The drawing
 * tests run inside Play.Empty and read pixels back through Snapshot.OfSprite.
 */
namespace Slingpop.Tests;

public class AssetsTests
{
    [Theory]
    [InlineData("../Slingpop.Engine.dll")]
    [InlineData("art/../../Slingpop.Engine.dll")]
    [InlineData("../assets-of-others/file")]
    [InlineData("/etc/passwd")]
    public void A_name_cannot_leave_the_assets_folder(string name)
    {
        // PathOf refuses such a name with an exception, while Exists must answer false for it
        // without throwing.
        Assert.Throws<ArgumentException>(() => Assets.PathOf(name));
        Assert.False(Assets.Exists(name));
    }

    [Fact]
    public void Every_shipped_picture_draws_something() => Play.Empty(static game =>
    {
        // Cuts the folder and the extension off, since sprites are asked for without them:
        // "art/ui/coin.svg" becomes "ui/coin".
        var names = Assets.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]).ToList();
        Assert.Contains("ui/coin", names);
        Assert.All(names, name =>
        {
            using var picture = Snapshot.OfSprite(Sprite.Get(name), 32, 32);
            Assert.True(picture.Pixels.ContainsAnyExcept((byte)0));
        });
    });

    [Fact]
    public void Soft_art_painted_large_from_a_bounded_picture_looks_as_when_painted_small() => Play.Empty(static game =>
    {
        var glow = Sprite.Get("fx/glow");
        using var large = Snapshot.OfSprite(glow, 1000, 1000);
        using var small = Snapshot.OfSprite(glow, 200, 200);
        for (var y = 1; y < 10; y++)
        {
            // Both points lie at the same fraction of their picture: x = 3 reads column 60 of 200
            // and column 300 of 1000.
            for (var x = 1; x < 10; x++)
                Assert.Equal(small[x * 20, y * 20].A, large[x * 100, y * 100].A, tolerance: 0.03f);
        }
    });
}
