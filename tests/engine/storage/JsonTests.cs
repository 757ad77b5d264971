/*
 * Checks how Json maps text to records and to untyped maps, using the small types at the end as
 * samples. Reading is lenient about single members but refuses a text that does not fit as a
 * whole.
 */
namespace Slingpop.Tests;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_base_first_without_its_computed_members()
    {
        Profile profile = new PicturedProfile { name = "小明", level = 3, picture = 7 };
        // The variable is a Profile, yet picture is written, so the object's own type decides. The
        // null region is written as a string, not as null.
        Assert.Equal("""{"name":"小明","level":3,"region":"","picture":7}""", Json.Write(profile));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_skipped()
    {
        // Names match by case: "Level" is unknown here, so level stays 1. The quoted "4" is still
        // read as a number.
        var profile = Json.Read<PicturedProfile>("""{"Level":9,"name":null,"extra":[1],"picture":"4"}""");
        Assert.Equal(("", 1, 4), (profile.name, profile.level, profile.picture));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Rows":[1""")]
    [InlineData("""{"Rows":null}""")]
    [InlineData("""{"Rows":[1e99]}""")]
    public void A_text_that_is_not_the_record_is_refused(string? text) => Assert.False(Json.TryRead<Table>(text, out _));

    [Fact]
    public void Any_text_reads_into_maps_and_lists_or_gives_null()
    {
        // The second "a" wins over the first. Whole numbers become long, and those with a decimal
        // point double.
        var map = Json.ParseObject("""{"a":0,"a":[1,1.0,"x",true,null],"b":{}}""");

        Assert.Equal([1L, 1.0, "x", true, null], Assert.IsType<List<object?>>(map?["a"]));
        Assert.Empty(Assert.IsType<Dictionary<string, object?>>(map?["b"]));
        Assert.All(["", "[1]", "{", """{"a":"\ud800"}"""], static text => Assert.Null(Json.ParseObject(text)));
    }

    class Profile
    {
        public string name = "";
        public int level = 1;
        public string? region = null;

        public bool IsNew => level == 1;
    }

    sealed class PicturedProfile : Profile
    {
        public int picture;
    }

    sealed record Table(int[] Rows);
}
