namespace Slingpop.Game;

/// <summary>The plainest kind of mission: it has a reward and a counter, which nothing advances.</summary>
public sealed class MissionExample(MissionData missionData) : MissionBase(missionData);
