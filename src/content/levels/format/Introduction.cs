namespace Slingpop.Content;

/// <summary>The mechanics that a level shows for the first time, and the line that explains them.</summary>
public sealed record Introduction(IReadOnlyList<MechanicType> Mechanics, string Text);
