namespace Slingpop.Tools;

/// <summary>What one seed's soak came to.</summary>
sealed record SoakReport(int Seed)
{
    public double GameSeconds { get; set; }

    public int Sessions { get; set; }

    public int LevelStarts { get; set; }

    public int Wins { get; set; }

    public int Throws { get; set; }

    /// <summary>Results that paid, chests that showed their prize, skins bought, shop videos watched, rewards paid.</summary>
    public int Results { get; set; }

    public int Chests { get; set; }

    public int Purchases { get; set; }

    public int Videos { get; set; }

    public int Rewards { get; set; }

    /// <summary>Starts that ended while coins were owed.</summary>
    public int EndsOwing { get; set; }

    public string? Fault { get; set; }

    public string Line => $"seed {Seed}: {GameSeconds / 60:0} game minutes, {Sessions} starts, {LevelStarts} level starts, "
        + $"{Wins} wins, {Throws} throws, paid {Results} results, {Chests} chests, {Purchases} purchases, {Videos} shop videos, "
        + $"{Rewards} rewards{(Fault is null ? "" : ", FAILED")}";
}
