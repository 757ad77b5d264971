/*
 * Checks the lookup of mappers by source and target type, and a helper that wraps JSON text in an
 * object.
 */
namespace Slingpop.Tests;

public class MappingTests
{
    [Fact]
    public void Each_lookup_of_an_exact_pair_gives_a_new_mapper_of_the_fixed_list()
    {
        // IsType accepts the exact class and returns it, so one statement checks both the type and
        // that a second lookup gives another instance.
        Assert.NotSame(
            Assert.IsType<RewardDTOMapper>(ZorTypeMapper.GetMapper<RewardDTO, RewardModel>()),
            ZorTypeMapper.GetMapper<RewardDTO, RewardModel>());
        Assert.IsType<LeaderboardRankingMapperQN>(ZorTypeMapper.GetMapper<LeaderboardRankingDTO, LeaderboardRankingData>());
        Assert.IsType<IncreaseScoreMapperQN>(ZorTypeMapper.GetMapper<IncreaseScoreDTO, LeaderboardRankingData>());
        Assert.IsType<RewardDTOReverseMapper>(ZorTypeMapper.GetMapper<RewardModel, RewardDTO>());
        // A pair outside the list gives null instead of throwing, so a caller has to check for it.
        Assert.Null(ZorTypeMapper.GetMapper<string, LeaderboardProfile>());
    }

    [Fact]
    public void A_bare_array_is_wrapped_unchanged() =>
        Assert.Equal("""{ "rewards": [] }""", ZorJsonUtility.WrapAsObject("rewards", "[]"));
}
