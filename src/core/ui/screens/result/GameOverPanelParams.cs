namespace Slingpop.Screens;

/// <summary>The outcome of a level, for the result panel to show and pay.</summary>
public sealed class GameOverPanelParams(bool isSuccess, StarInfo starInfo, int earnedCoin, Action onCompleted)
    : PanelParams(GameContentTypes.GameOverPanel)
{
    public bool IsSuccess => isSuccess;

    public StarInfo StarInfo => starInfo;

    /// <summary>The reward before any multiplier.</summary>
    public int EarnedCoin => earnedCoin;

    /// <summary>Called once the reward has been paid and the closing actions have run.</summary>
    public Action OnCompleted => onCompleted;
}
