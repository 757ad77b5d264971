/*
 * Defines the scene as a factory and two hooks, so that Define itself builds nothing. The scene's
 * loader calls Build for the node tree, with RunBeforeLoadHooks ahead of it and RunAfterLoadHooks
 * once it has woken. The outside services reach the game in two ways: as constructor arguments in
 * Build, and through static members of controllers in the hooks.
 */
using TavrinGames;
using TavrinGM;
using TavrinGM.Models;
using TavrinServices;

namespace Slingpop.Content;

/// <summary>The game's one scene: what stands in it for the whole run, in the order in which it wakes.</summary>
public static class MainScene
{
    /// <summary>The art of the loading panel, which the first frame shows over the sky.</summary>
    public static IEnumerable<string> FirstArt => LoadingLayout.Art;

    /// <summary>
    /// The lambdas capture the arguments, so the same services and level library serve the build
    /// and both hooks, whenever those run.
    /// </summary>
    public static SceneDefinition Define(BackendAccess backend, OutsideServices services, ILevelLibrary levels) =>
        new(() => Build(backend, services, levels))
        {
            BeforeLoad = () => RunBeforeLoadHooks(services),
            AfterLoad = () => RunAfterLoadHooks(services),
        };

    static Node Build(BackendAccess backend, OutsideServices services, ILevelLibrary levels)
    {
        // Made ahead of the tree because it is used twice: GameController holds a reference to it,
        // and it is also the last child of Main.
        var confetti = Confetti.Build();
        // One controller serves both the Skins node and the shop. A second instance would leave
        // the shop working on skins that the scene does not share.
        var skins = new SkinController(SkinFolder.ReadShipped());
        return new Node("Main").With(
            new Node("Backend").With(new TavGmController(backend, new GameSettings())),
            new Node("Skins").With(skins, new BalloonModelController()),
            new Node("Ads").With(new TavAd(services.Ads, services.AdSettings), new TavAdController(), new AdUiController()),
            new Node("Analytics").With(
                new TavAnalyticsController(services.EngineAnalytics, services.DesignAnalytics),
                new TavGMAppsFlyerController(services.Attribution, services.AttributionSettings)),
            PresentationLayers.Crossfade(),
            ScreenCatalog.Build(),
            ShopLayout.Build(skins),
            new Node("Game").With(new GameController { ConfettiCam = confetti }),
            new Node("Application").With(new ApplicationController(), new ButtonSounds()),
            Stage.Build(levels),
            new Node("Chests").With(new SurpriseBoxController()),
            Missions.Build(),
            LeaderboardRig.Build(),
            PresentationLayers.Notifications(),
            HintLayouts.Build(),
            confetti);
    }

    static void RunBeforeLoadHooks(OutsideServices services)
    {
        // These are static members, set before the tree is built so that components can already
        // rely on them when they wake.
        Sky.Current = Skies.Day;
        CommonUiController.Initialize();
        AdUiController.Initialize();
        TavGmIDFAController.SystemPrompt = services.TrackingAuthorization;
        TavFirebaseController.Service = services.AppAnalytics;
    }

    // The scene has woken, and nothing in it has started yet.
    static void RunAfterLoadHooks(OutsideServices services)
    {
        TavGmIDFAController.Initialize();
        TavFacebookController.Initialize(services.Social);
        TavRateUsController.Initialize(services.StoreReview);
        // Added to the living scene rather than in Build, so the developer layout joins after
        // everything else has woken.
        if (App.IsDeveloperMode)
            Scene.Add(DeveloperLayout.Build());
    }
}
