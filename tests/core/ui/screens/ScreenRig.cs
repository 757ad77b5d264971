using Slingpop.Content;

namespace Slingpop.Tests;

/// <summary>The game's real screens and presentation layers, with no level loop to drive them.</summary>
static class ScreenRig
{
    public static void Play(Action<GameDriver> body) => Harness.Play.Empty(game =>
    {
        PlayerStats.Initialize(PlayerData.Stats);
        Scene.Add(new Node("Screens").With(
            PresentationLayers.Crossfade(),
            PresentationLayers.Notifications(),
            HintLayouts.Build(),
            ScreenCatalog.Build()));
        game.Step();
        body(game);
    });
}
