/*
 * Loads the avatar and flag sprites once and shares them between the profile and leaderboard
 * controllers on one node.
 */
namespace Slingpop.Content;

/// <summary>The leaderboards' place in the scene, with the pictures and the flags that rows may show.</summary>
static class LeaderboardRig
{
    /// <summary>
    /// Sprites avatars/0 to avatars/11 must exist.
    /// </summary>
    const int AvatarCount = 12;

    /// <summary>
    /// Each code is both a sprite name and a dictionary key, so it must be unique, and lookups are
    /// case-sensitive.
    /// </summary>
    static readonly string[] Countries = ["br", "cn", "de", "es", "fr", "gb", "in", "it", "jp", "se", "tr", "us"];

    public static Node Build()
    {
        Sprite[] avatars = [.. Enumerable.Range(0, AvatarCount).Select(index => Sprite.Get($"avatars/{index}"))];
        var flags = Countries.ToDictionary(code => code, code => Sprite.Get($"flags/{code}"));
        return new Node("Leaderboards").With(
            new ProfileController { ProfileImages = avatars },
            new LeaderboardControllerQN
            {
                CharacterIcons = new PlayerIconContainer(avatars),
                CountryFlags = new CountryFlagsContainer(flags, Sprite.Get("flags/default")),
            });
    }
}
