namespace Slingpop.Content;

/// <summary>The look of a text. Vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, TextOutline? Outline = null);
