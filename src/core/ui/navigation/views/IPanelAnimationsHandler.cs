namespace TavrinNavigation;

/// <summary>A panel that holds popups back until its own animations are over.</summary>
public interface IPanelAnimationsHandler
{
    /// <summary>Carries whether the animations were skipped.</summary>
    event Action<bool>? AllAnimationsFinished;

    bool IsAnimationsFinished();
}
