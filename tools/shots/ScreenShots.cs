/*
 * Puts panels, hints, overlays and popups up directly, through the game's singletons and its
 * navigation, so that no level has to be won or lost to reach them. Each script first calls Begin,
 * which lets the start run out and stops a hint, and then repeats one pattern: show something, run
 * the game for a while, take the picture. The length of each run decides which moment of an
 * animation the picture catches.
 */
using Slingpop.Game;
using Slingpop.Harness;
using Slingpop.Screens;
using TavrinNavigation;

namespace Slingpop.Tools;

/// <summary>The result panel, the hints and the common dialogs, each put up over whatever the game shows after its start.</summary>
static class ScreenShots
{
    const int Reward = 148;
    const double Settle = 0.7;

    public static IEnumerable<ShotScript> All => [new("result", Result), new("hints", Hints), new("dialogs", Dialogs)];

    static void Result(GameDriver game, Photographer shots)
    {
        Begin(game);
        PlayerData.Instance.CurrencyAmount = 1450;
        ShowResult(game, isSuccess: true, StarInfo.Three);
        shots.Take("tutorial");
        ShowResult(game, isSuccess: false, StarInfo.None);
        shots.Take("try-again");

        Nav.Panel.Close();
        // The two results above are shown before this flag is set, the one below after it, when
        // the panel has an offer to reject.
        PlayerData.Instance.TutorialWatched = true;
        // The search includes inactive nodes, and the node is switched on before the launch. With
        // no confetti in the scene the assignment is skipped.
        Scene.Find<ConfettiBehaviour>(includeInactive: true)?.Node.IsActive = true;
        ConfettiBehaviour.Launch();
        game.Run(Settle);
        shots.Take("confetti");
        ShowResult(game, isSuccess: true, StarInfo.Two);
        shots.Take("offer");
        shots.TakeWide("offer-wide");

        game.Tap("RejectButton");
        game.Run(1.6);
        shots.Take("coin-flight");
    }

    static void Hints(GameDriver game, Photographer shots)
    {
        Begin(game);
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            TutorialController.Instance.Play(type);
            game.Run(1.2);
            // The name comes from the enum value, so a new hint type gets its own picture with no
            // change here.
            shots.Take($"{type}".ToLowerInvariant());
            StopHint(game);
        }

        TutorialUiBehaviour.ChangeText("Some balloons need several hits.\nThe number tells how many.");
        TutorialUiBehaviour.Toggle(true);
        NotificationController.Instance.ThrowNotification("No Chance!", 2, Color.Red);
        game.Run(0.4);
        shots.Take("caption-and-notification");

        CrossfadeBehaviour.Instance.BeginTransition(static () => { });
        // Short on purpose: the picture has to fall within the transition.
        game.Run(0.12);
        shots.TakeWide("crossfade-wide");
    }

    static void Dialogs(GameDriver game, Photographer shots)
    {
        Begin(game);
        foreach (var overlay in new[] { CommonContentTypes.LoadingOverlay, CommonContentTypes.NoInternetOverlay })
        {
            Nav.Overlay.Open(overlay);
            game.Run(Settle);
            shots.Take(overlay);
            Nav.Overlay.Close();
            // Gives the closed overlay time to go before the next one opens.
            game.Run(Settle);
        }

        Nav.Popup.Open(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack);
        game.Run(Settle);
        shots.Take(CommonContentTypes.UpdateRequiredPopup);
        shots.TakeWide($"{CommonContentTypes.UpdateRequiredPopup}-wide");
    }

    static void Begin(GameDriver game)
    {
        game.Run(3);
        StopHint(game);
    }

    static void StopHint(GameDriver game)
    {
        TutorialController.Instance.StopActiveTutorial();
        game.Run(Settle);
    }

    static void ShowResult(GameDriver game, bool isSuccess, StarInfo stars)
    {
        // Closes the panel of an earlier call, so that results can be shown one after another.
        Nav.Panel.Close();
        Nav.Panel.Open(new GameOverPanelParams(isSuccess, stars, Reward, static () => { }));
        game.Run(2.6);
    }
}
