namespace Slingpop.StandIns;

public enum LoadOutcome
{
    Fill,
    NoFill,
    Fail,
}

public enum ShowOutcome
{
    Play,
    Fail,
    NeverStart,
}

/// <summary>How the placeholder ads behave, so that every outcome of a real one can be tried.</summary>
public sealed record PlaceholderAdSettings(LoadOutcome Load, float LoadSeconds, ShowOutcome Show, float PlaySeconds);
