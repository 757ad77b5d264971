namespace Slingpop.Content;

/// <summary>The colours of something chunky: its face, and the darker edge of its lip and of the letters on it.</summary>
public readonly record struct Tone(Color Face, Color Edge);
