namespace Slingpop.Tools;

/// <summary>What one seed's soak came to.</summary>
sealed record SoakReport(int Seed)
{
    public double GameSeconds { get; set; }

    public int Sessions { get; set; }

    public int LevelStarts { get; set; }

    public int Wins { get; set; }

    public int Throws { get; set; }

    public string? Fault { get; set; }

    public string Line => $"seed {Seed}: {GameSeconds / 60:0} game minutes, {Sessions} starts, {LevelStarts} level starts, "
        + $"{Wins} wins, {Throws} throws{(Fault is null ? "" : ", FAILED")}";
}
