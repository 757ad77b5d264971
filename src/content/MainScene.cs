using TavrinGM;
using TavrinGM.Models;

namespace Slingpop.Content;

/// <summary>The game's one scene: what stands in it for the whole run, in the order in which it wakes.</summary>
public static class MainScene
{
    public static SceneDefinition Define(BackendAccess backend) => new(() => Build(backend))
    {
        BeforeLoad = RunBeforeLoadHooks,
        AfterLoad = RunAfterLoadHooks,
    };

    static Node Build(BackendAccess backend) => new Node("Main").With(
        new Node("Application").With(new ApplicationController(), new ButtonSounds()),
        PresentationLayers.Crossfade(),
        PresentationLayers.Notifications(),
        Confetti.Build(),
        HintLayouts.Build(),
        ScreenCatalog.Build(),
        new Node("Backend").With(new TavGmController(backend, new GameSettings())));

    static void RunBeforeLoadHooks()
    {
        Sky.Current = Skies.Day;
        CommonUiController.Initialize();
    }

    static void RunAfterLoadHooks()
    {
        TavGmIDFAController.Initialize();
        TavrinUtils.PlayerStats.Initialize(PlayerData.Stats);
        Nav.Panel.Open(GameContentTypes.LoadingPanel);
    }
}
