namespace Slingpop.Game;

/// <summary>Points that were gained, and the place in the world where it happened.</summary>
public readonly record struct MergeData(ScientificFloat PointsGained, Vector3 MergePoint);
