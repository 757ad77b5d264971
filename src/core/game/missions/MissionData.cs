namespace Slingpop.Game;

/// <summary>A mission as designed: a counter that must climb to a target. Save files hold the id.</summary>
public sealed record MissionData(string Id, string Description, int TargetVal, int InitVal = 0);
