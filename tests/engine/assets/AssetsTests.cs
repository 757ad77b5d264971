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
        Assert.Throws<ArgumentException>(() => Assets.PathOf(name));
        Assert.False(Assets.Exists(name));
    }

    [Fact]
    public void Every_shipped_picture_draws_something() => Play.Empty(static game =>
    {
        var names = Assets.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]).ToList();
        Assert.Contains("ui/coin", names);
        Assert.All(names, name =>
        {
            using var picture = Snapshot.OfSprite(Sprite.Get(name), 32, 32);
            Assert.True(picture.Pixels.ContainsAnyExcept((byte)0));
        });
    });
}
