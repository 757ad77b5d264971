namespace Slingpop.Game;

/// <summary>Where the levels come from.</summary>
public interface ILevelLibrary
{
    /// <summary>The name of every level, such as "12" or "0-Tutorial", in no particular order.</summary>
    IReadOnlyCollection<string> Entries { get; }

    /// <returns>Null for a level that is missing or faulty.</returns>
    LevelAsset? Load(string entry);
}
