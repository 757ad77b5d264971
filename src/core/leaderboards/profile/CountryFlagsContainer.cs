namespace Slingpop.Leaderboards;

/// <summary>The flags, by lower-case country code, and the one for every other country.</summary>
public sealed class CountryFlagsContainer(IReadOnlyDictionary<string, Sprite> flags, Sprite defaultFlag)
{
    public Sprite GetFlag(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
        {
            EngineLog.Error("Country Code is NULL or EMPTY!!!");
            countryCode = LeaderboardDataQN.UnknownRegion;
        }
        return flags.GetValueOrDefault(countryCode.ToLowerInvariant(), defaultFlag);
    }
}
