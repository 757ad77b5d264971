namespace Slingpop.Screens;

/// <summary>The place of the leaderboard button. It is there while the boards are on; the button comes and goes in it.</summary>
public sealed class LeaderboardButtonElement(Button content) : Component
{
    public void ToggleContent(bool isShown) => content.Node.IsActive = isShown;

    protected override void Awake() => content.Clicked += OnLeaderboardButtonClicked;

    static void OnLeaderboardButtonClicked() => Nav.Popup.Register(GameContentTypes.LeaderboardPopup, NavigationType.Stack);
}
