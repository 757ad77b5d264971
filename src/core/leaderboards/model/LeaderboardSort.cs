namespace Slingpop.Leaderboards;

/// <summary>Puts rows back in order after a score has changed locally.</summary>
public static class LeaderboardSort
{
    /// <summary>Highest score first, and equal ones as they were. Every position keeps the rank number that it had.</summary>
    public static void Sort(LeaderboardProfile[] profiles)
    {
        var ranks = Array.ConvertAll(profiles, static profile => profile.Rank);
        foreach (var (place, profile) in profiles.OrderByDescending(static profile => profile.Score).ToArray().Index())
            (profiles[place], profile.Rank) = (profile, ranks[place]);
    }
}
