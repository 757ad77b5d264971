/*
 * Builds the node tree that stays while levels come and go, from the camera and the background to
 * the input layer and the level loop. The one level library goes to both the mechanic manager and
 * the game controller, so they work from the same levels.
 */
namespace Slingpop.Content;

/// <summary>What the levels are played on, which outlives them: the camera, the input, the pool and the level loop.</summary>
static class Stage
{
    public static Node Build(ILevelLibrary levels)
    {
        var camera = new Camera();
        return new Node("Stage").With(
            new Node("Camera").With(camera, new CameraController(camera)),
            PowerupTemplates.Camera(),
            new Node("Background").With(new BackgroundController(), new WallColorController(WallTemplate.Themes)),
            InputCatcher(),
            LevelEffects.Pool(),
            new Node("Feel").With(new HapticController(), new LostAttemptSound()),
            new Node("Levels").With(new LevelMechanicManager(levels), new InGameController(levels)));
    }

    static RectNode InputCatcher()
    {
        // The image is clear, so only its area counts: it covers the window, and the hub takes it
        // as its raycast catcher.
        var catcher = new Image(Color.Clear);
        var hub = new InputController { InputType = InputType.LocalJoystick, RaycastCatcher = catcher };
        return Layer("Input", SortingOrders.InputCatcher).With(new RectNode("Catcher").With(catcher, hub).CoveringWindow());
    }
}
