namespace Slingpop.LocalBackend;

/// <summary>One row of a board, a player's or a rival's. <paramref name="Profile"/> is its player-data JSON.</summary>
sealed record Contestant(long Id, long Score, string Profile)
{
    /// <summary>Takes the server's own names and country codes only, which need no escaping.</summary>
    public static string ProfileOf(string name, string country, int picture) =>
        $$"""{"playerName":"{{name}}","playerLevel":0,"region":"{{country}}","profilePicture":{{picture}}}""";
}
