using TavrinGM;
using TavrinGM.Models;

namespace Slingpop.Content;

/// <summary>The game's one scene: what stands in it for the whole run, in the order in which it wakes.</summary>
public static class MainScene
{
    public static SceneDefinition Define(BackendAccess backend, ILevelLibrary levels) => new(() => Build(backend, levels))
    {
        BeforeLoad = RunBeforeLoadHooks,
        AfterLoad = RunAfterLoadHooks,
    };

    static Node Build(BackendAccess backend, ILevelLibrary levels)
    {
        var confetti = Confetti.Build();
        return new Node("Main").With(
            new Node("Backend").With(new TavGmController(backend, new GameSettings())),
            new Node("Skins").With(new SkinController(SkinFolder.Read(SkinFolder.ShippedDirectory)), new BalloonModelController()),
            PresentationLayers.Crossfade(),
            ScreenCatalog.Build(),
            new Node("Game").With(new GameController { ConfettiCam = confetti }),
            new Node("Application").With(new ApplicationController(), new ButtonSounds()),
            Stage.Build(levels),
            PresentationLayers.Notifications(),
            HintLayouts.Build(),
            confetti);
    }

    static void RunBeforeLoadHooks()
    {
        Sky.Current = Skies.Day;
        CommonUiController.Initialize();
    }

    static void RunAfterLoadHooks()
    {
        TavGmIDFAController.Initialize();
    }
}
