namespace Slingpop.Leaderboards;

/// <summary>The look of a leaderboard tab: the chosen one has a background, and larger and brighter letters.</summary>
public sealed class LeaderboardToggleElement(Toggle toggle, Node activeBackground, Text text) : Component
{
    const float ActiveFontSize = 40;
    const float PassiveFontSize = 35;
    const float PassiveAlpha = 0.5f;

    protected override void Awake()
    {
        toggle.ValueChanged += ToggleClicked;
        ToggleClicked(toggle.IsOn);
    }

    void ToggleClicked(bool isOn)
    {
        activeBackground.IsActive = isOn;
        text.Color = text.Color.WithAlpha(isOn ? 1 : PassiveAlpha);
        text.FontSize = isOn ? ActiveFontSize : PassiveFontSize;
    }
}
