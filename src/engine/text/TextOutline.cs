namespace Slingpop.Engine.Texts;

/// <summary>A rim around the letters that drops into a lip below them. Both are measured in font sizes.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.085f, float Lip = 0.065f);
