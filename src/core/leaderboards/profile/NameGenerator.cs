namespace Slingpop.Leaderboards;

/// <summary>Makes a player name of two words and, now and then, a number: OwlStag42.</summary>
public static class NameGenerator
{
    const int NumberLength = 2;
    const int Percent = 100;
    const float ShareWithoutNumber = 0.3f;
    const int LowestNumber = 10;
    const int NumberEnd = 99;

    /// <summary>The same seed always gives the same name, so the draws and their order must never change.</summary>
    /// <param name="maxLength">At least 13. The name is shorter than this.</param>
    public static string GenerateName(int maxLength, int seed)
    {
        var generator = new Random(seed);
        var name = GetRandomAdjective(generator);
        name += GetRandomNounOfLength(maxLength - name.Length, generator);
        var hasNumber = name.Length < maxLength - NumberLength
            && generator.Next(Percent + 1) / (float)Percent > ShareWithoutNumber;
        return hasNumber ? name + generator.Next(LowestNumber, NumberEnd) : name;
    }

    static string GetRandomAdjective(Random generator)
    {
        var words = NameWords.Lists[generator.Next(NameWords.Lists.Length)];
        return words[generator.Next(words.Length - 1)];
    }

    static string GetRandomNounOfLength(int room, Random generator)
    {
        var candidates = Array.FindAll(NameWords.Lists, list => list[0].Length < room);
        var words = candidates[generator.Next(candidates.Length)];
        return words[generator.Next(words.Length)];
    }
}
