namespace Slingpop.Content;

/// <summary>Turns a level file into a level: its own pieces, and all that every level has.</summary>
static class LevelTemplate
{
    // How far past the view a ball is lost, in view half-heights. Above, it has room to come down again.
    const float LostBelow = 1.02f;
    const float LostBeside = 0.8f;
    const float LostAbove = 3;
    const float KillVolumeDepth = 10;

    public static LevelBehaviour Build(string name, LevelFile file)
    {
        var sky = Skies.Of(file.Sky);
        var level = file.Introduces is { } lesson
            ? new TutorialLevelBehaviour { Skybox = sky, TutorialText = lesson.Text, MechanicTypes = lesson.Mechanics }
            : new LevelBehaviour { Skybox = sky };

        new Node(name).With(
            new ComboController(),
            level,
            new CameraData { LensOrtographicSize = file.ViewSize },
            new BallPatternDetector(),
            new TimeIncreaseBehaviour(),
            KillVolumes(file.ViewSize),
            new Node("Pieces").With(file.Pieces.Select(piece => piece.Build())),
            PowerupTemplates.Build(),
            new Node("Balls").With(new BallManager(), BallTemplate.Build(file.Ball)));
        return level;
    }

    static Node KillVolumes(float viewSize)
    {
        var span = 2 * (LostAbove * viewSize + KillVolumeDepth);
        return new Node("KillVolumes").With(
            Beyond(-Vector2.UnitY, LostBelow), Beyond(Vector2.UnitY, LostAbove),
            Beyond(-Vector2.UnitX, LostBeside), Beyond(Vector2.UnitX, LostBeside));

        BoxCollider Beyond(Vector2 side, float distance) =>
            new(side.X == 0 ? new Vector2(span, KillVolumeDepth) : new Vector2(KillVolumeDepth, span))
            {
                Offset = side * (distance * viewSize + KillVolumeDepth / 2),
                IsTrigger = true,
                Tag = Tags.OutOfBounds,
            };
    }
}
