namespace Slingpop.Gameplay;

/// <summary>One default look of a balloon: its picture in the usual and in the rarer shape, and the colour of its pop.</summary>
public sealed record BalloonMaterialDatum(Sprite BalloonMaterial, Sprite AlternateMesh, Color SuitableColor);
