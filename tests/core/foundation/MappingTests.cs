namespace Slingpop.Tests;

public class MappingTests
{
    [Fact]
    public void Each_lookup_of_an_exact_pair_gives_a_new_mapper() => Isolation.Run(static () =>
    {
        ZorTypeMapper.RegisterMapper<int, string, Digits>();

        Assert.NotSame(Assert.IsType<Digits>(ZorTypeMapper.GetMapper<int, string>()), ZorTypeMapper.GetMapper<int, string>());
        Assert.Null(ZorTypeMapper.GetMapper<int, object>());
        Assert.Throws<ArgumentException>(ZorTypeMapper.RegisterMapper<int, string, Digits>);
    });

    [Fact]
    public void A_bare_array_is_wrapped_unchanged() =>
        Assert.Equal("""{ "rewards": [] }""", ZorJsonUtility.WrapAsObject("rewards", "[]"));

    sealed class Digits : ObjectMapper<int, string>
    {
        public override string Map(int source) => $"{source}";
    }
}
