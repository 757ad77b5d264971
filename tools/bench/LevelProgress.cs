namespace Slingpop.Tools;

/// <summary>Plays level after level as a player who takes no offers does: win, then through every popup to the next.</summary>
static class LevelProgress
{
    // Buttons that leave a popup, an ad or an offer without buying or watching anything, the first first.
    static readonly string[] WaysOut = ["RejectButton", "NoThanksButton", "ClaimButton", "CloseButton"];

    const double Patience = 120;

    // Like a player, it looks at the screen now and then, not in every frame: looking through the tree costs more than a frame.
    const int FramesBetweenLooks = 15;

    /// <summary>Wins the level on show with its stored throw, and plays until the next one can be played.</summary>
    public static void WinAndGoOn(GameDriver game)
    {
        game.WinLevel();
        var won = InGameController.Instance.CurrentLevel;
        for (var deadline = Time.Real + Patience; !(InGameController.Instance.CurrentLevel != won && LevelDriving.IsLevelPlayable);)
        {
            if (Time.Real > deadline)
            {
                throw new InvalidOperationException($"No next level came within {Patience} s after {won?.Node}, with "
                    + $"{Nav.Panel.ActivePanelView}, {Nav.Popup.ActiveView}, {Nav.Overlay.ActiveView} and {App.Cover} up.");
            }
            if (Time.FrameCount % FramesBetweenLooks == 0 && (ReachableWayOut() ?? ClosedChest()) is { } button)
                game.Tap(button.ScreenCenter);
            else
                game.Step();
        }
    }

    // A box of chests lets the player go only once the keys are spent.
    static RectNode? ClosedChest() => Scene.FindAll<SurpriseBoxElement>()
        .Where(chest => !chest.IsOpened)
        .Select(chest => chest.Node.AsRect())
        .FirstOrDefault(IsReachable);

    static RectNode? ReachableWayOut() => Scene.Root.Subtree()
        .Where(node => WaysOut.Contains(node.Name))
        .OfType<RectNode>()
        .Where(node => IsReachable(node) && !IsOffer(node))
        .MinBy(node => Array.IndexOf(WaysOut, node.Name));

    // The result's doubled reward is claimed with a video.
    static bool IsOffer(Node node) => node.Parent is { } parent && (parent.Name == "Offer" || IsOffer(parent));

    static bool IsReachable(RectNode node) =>
        node.IsLive
        && Screen.Viewport.Bounds.Contains(node.ScreenCenter)
        && node.FindInParents<Control>() is not { IsUsable: false }
        && Canvases.NodeAt(node.ScreenCenter) is { } hit
        && (hit.IsUnder(node) || hit == node.FindInParents<Control>()?.Node);
}
